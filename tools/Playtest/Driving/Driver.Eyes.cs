using SkiaSharp;

namespace Halvyn.Playtest;

public sealed partial class Driver
{
    private const int PictureWidth = 720;
    private const int PictureHeight = 1280;

    /// <summary>Long enough for a screen to finish animating in.</summary>
    private const float SettleSeconds = 1;

    /// <summary>Every text on the screen, also those that something is drawn over.</summary>
    public IEnumerable<string> Texts => All<Label>().Select(label => label.Text).Where(text => text != "");

    /// <summary>The components of a type that are on the screen now.</summary>
    public List<T> All<T>()
        where T : Component =>
        [.. Stage.Root.GetAllInChildren<T>().Where(component => Sight.IsOnScreen(component.Node))];

    /// <summary>The nodes that a tap on their middle would click now, and the prompt of a lesson that waits for a tap.</summary>
    public List<Node> Tappable() =>
        [
            .. All<Component>()
                .Where(component => component is IClickHandler)
                .Select(component => component.Node)
                .Distinct()
                .Where(node => Sight.Obstacle(node) == null),
            // Such a lesson takes a press anywhere from the pointer itself, even while the screen's input is off.
            .. Sight.Named("TapPrompt").Where(Sight.IsOnScreen),
        ];

    public bool Sees<T>()
        where T : Component => All<T>().Count > 0;

    /// <param name="name">A node's name, after those of any of its ancestors where that helps: "Settings/Close".</param>
    public bool Sees(string name) => Sight.Named(name).Any(Sight.IsOnScreen);

    public bool SeesText(string part) => Texts.Any(text => text.Contains(part, StringComparison.OrdinalIgnoreCase));

    public T WaitFor<T>(float seconds = Patience)
        where T : Component
    {
        WaitUntil(Sees<T>, seconds, typeof(T).Name);
        return All<T>()[0];
    }

    /// <inheritdoc cref="Sees(string)"/>
    public Node WaitFor(string name, float seconds = Patience)
    {
        WaitUntil(() => Sees(name), seconds, name);
        return Sight.Named(name).First(Sight.IsOnScreen);
    }

    public void WaitForText(string part, float seconds = Patience) =>
        WaitUntil(() => SeesText(part), seconds, $"the text \"{part}\"");

    public void WaitUntilGone<T>(float seconds = Patience)
        where T : Component => WaitUntil(() => !Sees<T>(), seconds, $"{typeof(T).Name} to go");

    /// <summary>Lets the screen settle, then draws it, and saves it as a PNG if the playthrough has a folder for that.</summary>
    public void Shot(string name, float after = SettleSeconds)
    {
        Wait(after);
        SavePicture(name);
        FailOnErrors();
        this.FailOnBlemishes();
        foreach (var label in All<Label>().Where(label => label.Overflows))
            Console.WriteLine($"{name}: \"{label.Text}\" overflows {label.Node}");
    }

    /// <summary>Names the playthrough, and its pictures.</summary>
    internal string Name => _playthrough.Name;

    internal static string FailurePicture(string playthrough) => $"failed-{playthrough}";

    internal void SavePicture(string name)
    {
        using var surface = SKSurface.Create(new SKImageInfo(PictureWidth, PictureHeight));
        Stage.Draw(surface.Canvas, Viewport.Fit(PictureWidth, PictureHeight));
        if (_playthrough.ShotFolder == null)
            return;

        using var image = surface.Snapshot();
        SavePicture(name, image);
    }

    /// <summary>Saves a picture as a PNG, if the playthrough has a folder for that.</summary>
    internal void SavePicture(string name, SKImage image)
    {
        if (_playthrough.ShotFolder is not { } folder)
            return;

        using var png = image.Encode();
        var path = SafePath.Resolve(folder, name + ".png");
        AtomicFile.Write(path, png.AsSpan());
        Console.WriteLine(path);
    }
}
