using Halvyn.Casual.KWX.LevelEditor.Util;

namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>A panel in which a map folder and one of its area folders are chosen.</summary>
public abstract class FolderPanel : EditorPanel
{
    private readonly Dropdown mapSelect;
    private readonly Dropdown areaSelect;

    protected FolderPanel()
    {
        mapSelect = Kit.Dropdown(onChanged: SelectMap, width: EditorKit.HalfWidth).Named("Map");
        areaSelect = Kit.Dropdown(onChanged: SelectArea, width: EditorKit.HalfWidth).Named("Area");
        FolderChoice = EditorKit.Line(EditorKit.Captioned("Map", mapSelect), EditorKit.Captioned("Area", areaSelect));
    }

    /// <summary>Empty while there is no map folder.</summary>
    public string selectedMap => mapSelect.SelectedOption;

    /// <summary>Empty while the map has no area folder.</summary>
    public string selectedArea => areaSelect.SelectedOption;

    protected Row FolderChoice { get; }

    public void Show()
    {
        Refresh();
        this.SetActive(true);
    }

    public void Refresh() => Status.Attempt(RefreshMap);

    public void SelectMap(int index)
    {
        mapSelect.SetSilently(index);
        Status.Attempt(RefreshArea);
    }

    public void SelectArea(int index)
    {
        areaSelect.SetSilently(index);
        Status.Attempt(RefreshLevel);
    }

    /// <summary>Replaces the options, keeping the choice if it is still among them, and else taking the first.</summary>
    protected static void Offer(Dropdown dropdown, string[] options)
    {
        var index = Array.IndexOf(options, dropdown.SelectedOption);
        dropdown.Options = options;
        dropdown.SetSilently(Math.Max(index, 0));
    }

    protected string[] GetLevelIDs() =>
        selectedArea == "" ? [] : LevelEditorUtil.GetAllLevel(selectedMap, selectedArea) ?? [];

    protected abstract void RefreshLevel();

    private void RefreshMap()
    {
        Offer(mapSelect, LevelEditorUtil.GetAllMap() ?? []);
        RefreshArea();
    }

    private void RefreshArea()
    {
        Offer(areaSelect, selectedMap == "" ? [] : LevelEditorUtil.GetAllArea(selectedMap) ?? []);
        RefreshLevel();
    }
}
