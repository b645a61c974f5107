using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.CloudSave.Model;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Casual.KWX.UserProgress.View;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.UserProgress.Controller;

/// <summary>Owns the player's progress: loads it at start-up and writes it at most once a frame.</summary>
public sealed class UserProgressController : GlobalController<UserProgressController>
{
    private readonly GameProgress _game = new();
    private UserProgressView? _view;

    public AccountProgress Account => _game.Account;
    public BuffProgress Buff => _game.Buff;
    public CollectionProgress Collection => _game.Collection;
    public CurrencyProgress Currency => _game.Currency;
    public DailyLevelProgress DailyMission => _game.DailyMission;
    public EventProgress Event => _game.Event;
    public LeaderboardProgress Leaderboard => _game.Leaderboard;
    public NewsProgress News => _game.News;
    public PlayerProgress Player => _game.Player;
    public QuestProgress Quest => _game.Quest;
    public QuestionnareProgress Questionnare => _game.Questionnare;
    public RateUsProgress RateUs => _game.RateUs;
    public ScoreProgress Score => _game.Score;
    public ShopProgress Shop => _game.Shop;
    public TrackedProgress TrackedData => _game.TrackedData;
    public TutorialProgress Tutorial => _game.Tutorial;
    public VideoAdProgress VideoAd => _game.VideoAd;
    public WorldProgress World => _game.World;

    /// <summary>The whole tree, for the cloud copy, which takes its sections from it.</summary>
    internal GameProgress Tree => _game;

    /// <summary>
    /// Loads the tree. An unreadable save is taken from the copy before it, or else set aside by the framework, and
    /// the tree stays fresh.
    /// </summary>
    public void Init()
    {
        QDX.UserData.Init(_game);
        _game.Init();

        _view = new UserProgressView();
        _view.Node.Persist();
        _view.SetSaveAction(Save);
    }

    /// <summary>
    /// Asks for a write at the end of this frame. Before <see cref="Init"/> nothing is written, since that would
    /// replace a save that has not been read yet.
    /// </summary>
    public void FlagSave() => _view?.PrepareSave();

    /// <summary>Takes up a cloud copy that was read into the tree's own records, and writes the tree at once.</summary>
    public void LoadData(CloudSaveDataModel data)
    {
        _game.Load(data);
        Save();
    }

    public void InitBackwardCompatibility() => _game.InitBackwardCompatibility();

    private static void Save() => QDX.UserData.Save(alsoSaveToCloudSave: false);
}
