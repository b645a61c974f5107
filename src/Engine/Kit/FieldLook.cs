namespace Halvyn.Engine;

/// <summary>Marks a text field's frame while it has the keyboard, and greys it while it can't be edited.</summary>
internal sealed class FieldLook(TextField field, Box frame) : Component
{
    protected override void OnLayout()
    {
        frame.Color = field.IsInteractable ? Color.White : Palette.Sand;
        (frame.OutlineColor, frame.OutlineWidth) = field.IsFocused ? (Palette.Sea, 6) : (Palette.Tan, 4);
    }
}
