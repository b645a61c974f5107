/*
 * Shows the width and height of one block and writes them back when asked. Load hands over the
 * block and shows the panel. ApplyChanges checks both fields, updates the shared model and then
 * tells the level editor, while Delete leaves the removal to the level editor.
 */
using static Halvyn.Casual.KWX.LevelEditor.Prefab.EditorKit;

namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>Edits the size of the block in focus.</summary>
public sealed class BlockEditPrefab : EditorPanel
{
    /// <summary>Far beyond any board; it keeps a slip of the finger from drawing a million cells.</summary>
    public const int LongestSide = 30;

    private const float ControlWidth = 405;

    private readonly TextField XInput = NumberField("Width", ControlWidth);
    private readonly TextField YInput = NumberField("Height", ControlWidth);
    /// <summary>
    /// Null until the first Load; until then, applying and deleting do nothing.
    /// </summary>
    private BlockModel? data;

    public BlockEditPrefab()
    {
        // Submitting either field applies both, just as the button does.
        XInput.Submitted += _ => ApplyChanges();
        YInput.Submitted += _ => ApplyChanges();
        this.DockedUnderGrid(Anchor.BottomLeft, InspectorWidth)
            .Hidden()
            .With(
                Inspector(
                    InspectorWidth,
                    Kit.Text(Text("Block"), TextStyles.Heading),
                    Line(Captioned("Width", XInput), Captioned("Height", YInput)),
                    Kit.Paragraph(Text("BlockHelp"), 2 * ControlWidth, TextStyles.Note).Aligned(Anchor.Left),
                    Kit.Gap().Flexible(),
                    Line(
                        Button("Apply", Palette.Leaf, ApplyChanges, ControlWidth),
                        Button("Delete", Palette.Coral, Delete, ControlWidth)
                    )
                )
            );
    }

    public static BlockEditPrefab Create(IElement parent) =>
        LevelEditorPrefabConfig.GetRequiredClone<BlockEditPrefab>(PrefabType.BlockEdit, parent);

    public void Load(BlockModel block)
    {
        this.SetActive(true);
        data = block;
        RefreshVisual();
    }

    /// <summary>
    /// Without a block both fields turn empty, because a null value is formatted as no text.
    /// </summary>
    public void RefreshVisual() => (XInput.Text, YInput.Text) = ($"{data?.Width}", $"{data?.Height}");

    public void ApplyChanges()
    {
        // Both fields are read before either is written, so a good width with a refused height
        // leaves the block as it was. A refused width ends the check before the height is read.
        if (
            data == null
            || !Status.TryRead(XInput, "Width", 1, LongestSide, out var width)
            || !Status.TryRead(YInput, "Height", 1, LongestSide, out var height)
        )
            return;

        (data.Width, data.Height) = (width, height);
        Status.ClearRefusal();
        // The model already holds the new size when the level editor is called.
        levelEditor.ApplyBlockChanges(data);
    }

    public void Delete()
    {
        if (data != null)
            levelEditor.DeleteBlock(data);
    }
}
