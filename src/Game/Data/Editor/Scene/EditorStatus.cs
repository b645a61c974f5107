using System.Globalization;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>The line along the bottom that says what was done, or why not.</summary>
public sealed class EditorStatus : Component
{
    private readonly Box _bar = new(Palette.Navy);
    private readonly Image _icon = Kit.Icon("info_icon", 56);
    private readonly Label _message = Kit.Text("", TextStyles.LightBody).Aligned(Anchor.Left);

    public EditorStatus()
    {
        _message.IsRich = false;
        this.Docked(Anchor.Bottom)
            .Sized(0, EditorKit.StatusHeight)
            .StretchedAcross()
            .With(_bar.Stretched().Blocking(), _icon.Docked(Anchor.Left, 36), _message.Stretched(116, 6, 30, 6));
        _message.FadesIn();
    }

    public string Message => _message.Text;

    public bool IsRefusal { get; private set; }

    public void Inform(string message) => Show(message, "info_icon", Palette.Navy);

    public void Confirm(string message) => Show(message, "confirm_icon", Palette.Leaf.Darker(0.25f));

    public void Refuse(string reason) => Show(reason, "warning_icon", Palette.Coral.Darker(0.22f), isRefusal: true);

    /// <summary>Runs work that reads or writes files, and says why if they let it down.</summary>
    public bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Refuse(EditorKit.Text("FileFailed", failure.Message));
            return false;
        }
    }

    /// <summary>Reads a whole number within a range from a field, or says what the field should hold.</summary>
    public bool TryRead(TextField field, string captionId, int min, int max, out int value)
    {
        if (int.TryParse(field.Text, CultureInfo.InvariantCulture, out value) && value >= min && value <= max)
            return true;

        Refuse(EditorKit.Text("NotANumber", EditorKit.Text(captionId), min, max));
        return false;
    }

    /// <summary>Takes down a refusal that a later success has made stale.</summary>
    public void ClearRefusal()
    {
        if (IsRefusal)
            Inform("");
    }

    private void Show(string message, string icon, Color color, bool isRefusal = false)
    {
        (_message.Text, _icon.Sprite, _bar.Color, IsRefusal) = (message, Art.Get(icon), color, isRefusal);
        _icon.SetActive(message != "");

        // Showing it anew replays its entrance, so that the same message twice is still noticed.
        _message.SetActive(false);
        _message.SetActive(true);
    }
}
