using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;

namespace Halvyn.Framework.UserData.Example;

/// <summary>Binds a small progress tree, whose unlocked levels are still there at the next start.</summary>
public sealed class UserDataExample() : PackageExample("Example/UserData")
{
    private readonly SampleProgress _data = new();
    private int _levelID;

    public void LogData()
    {
        QDX.UserData.Save();
        QDX.Log($"Current Data : {_data.Serialize()}");
    }

    protected override void OnStart()
    {
        QDX.UserData.Init(_data);
        Panel.AddDropdown("Level ID", TabName, () => _levelID, id => _levelID = id, ["A", "B", "C", "D", "E"]);
        Panel.AddButton("Unlock Level", TabName, UnlockLevel);
        Panel.AddInspector("is Unlocked", TabName, () => _data.level.unlock.GetValueOrDefault(_levelID));
        Panel.AddButton("Log Data", TabName, LogData);
    }

    private void UnlockLevel()
    {
        _data.level.unlock[_levelID] = true;
        QDX.UserData.Save(false);
    }

    private sealed class SampleProgress : UserProgressData
    {
        public Levels level = new();
        public User user = new();
    }

    private sealed class Levels
    {
        public Dictionary<int, bool> unlock = [];
    }

    private sealed class User
    {
        public int experience { get; set; }
    }
}
