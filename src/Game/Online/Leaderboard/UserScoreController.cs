/*
 * Connects play, account and leaderboard. Events of play go into the saved record,
 * Global.UserProgress.Score, and UserScoreData holds the copy of its total that the leaderboard
 * reads. A finished level and a login both lead to OfferTotal, which refreshes that copy and its
 * flag, and then to Global.Leaderboard.SubmitScore. A level has to be started through
 * UserScoreOpenLevel or UserScoreInit before its completion can reach that point.
 */
using Halvyn.Casual.KWX.Account.Controller;
using Halvyn.Casual.KWX.Account.Model;
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Leaderboard.Model;
using Halvyn.Casual.KWX.LevelCompletion.Controller;
using Halvyn.Casual.KWX.Product.Config;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.Leaderboard.Controller;

/// <summary>Counts the player's score, and submits it once they are bound to an account. Start-up leaves it off.</summary>
public sealed class UserScoreController : GlobalController<UserScoreController>
{
    /// <summary>Whether a level is being scored.</summary>
    public bool IsInitialized { get; private set; }

    public UserScoreModel UserScoreData { get; } = new();

    public bool IsReadyToSubmit => UserScoreData.ReadySubmitScore;

    private static ScoreProgress Record => Global.UserProgress.Score;

    private static long Now => GeneralUtility.GetCurrentDeviceTime();

    public void Init()
    {
        // Comes before CheckUserData, which may fill in the account at once and would otherwise be
        // wiped. Init is meant to run once, as a second run would subscribe the handlers again and
        // count each answer twice.
        UserScoreData.Reset();
        GameplayController.OnWordStatus += UpdateWordStatus;
        GameplayController.OnLevelQuitEvent += OnLevelQuit;
        LevelCompletionController.OnLevelCompleted += UpdateScore;
        AccountController.OnLoginEventSuccess += OnLoginEventSuccess;
        AccountController.OnLogoutEventSuccess += ResetUserData;

        CheckNewUserScore();
        CheckScoreData();
        CheckUserData();
    }

    /// <summary>Starts scoring a new level, or makes up for the time spent away from the one being scored.</summary>
    public void UserScoreOpenLevel(string levelId)
    {
        // For the level already on record, the time since it was quit is stored as compensation:
        // quit at 10,000 ms and reopened at 25,400 ms makes 15.4 seconds, rounded to 15.
        if (Record.IsNewLevel(levelId))
            StartScoring(levelId);
        else if (Record.CompensationTime > 0)
            Record.SetCompensation((int)Math.Round(SecondsSince(Record.StartCompensationTime)));
    }

    /// <summary>
    /// Starts over even if the level is already on record, unlike UserScoreOpenLevel. Only the
    /// level id has a part in it.
    /// </summary>
    public void UserScoreInit(string levelId, string areaId, string mapId) => StartScoring(levelId);

    private static double SecondsSince(double time) => TimeSpan.FromMilliseconds(Now - time).TotalSeconds;

    private static void UpdateWordStatus(bool isCorrect) => Record.UpdateAnswerStatus(isCorrect);

    private static void OnLevelQuit(string levelId) => Record.StartCompensation(Now);

    private static void CheckNewUserScore()
    {
        if (!Record.FirstTimeSaveScore)
            Record.MarkFirstTimeSaveScore();
    }

    /// <summary>
    /// Restores the total and both times from the record, after Reset has put an empty score in
    /// place.
    /// </summary>
    private void CheckScoreData() =>
        UserScoreData.Score = new ScoreModel(0, Record.TotalScore, Record.LastSavedScore, Record.LastSubmittedScore);

    /// <summary>
    /// A player who is already connected at start-up is taken through the same steps as one who
    /// logs in now.
    /// </summary>
    private void CheckUserData()
    {
        if (Global.Account.IsFbConnected())
            OnLoginEventSuccess(AccountType.FACEBOOK);
    }

    private void StartScoring(string levelId)
    {
        Record.SetScoreInit(levelId, Now);
        IsInitialized = true;
    }

    private void UpdateScore(string levelId)
    {
        if (!ProductConfig.IsMirelune)
            return;

        // The bonus is recorded even when no level is being scored; the penalty and the submission
        // need a started level.
        Record.AddLevelBonusScore();
        if (!IsInitialized)
            return;

        if (Record.IsNewLevel(levelId))
        {
            // The finished level is not the one on record, so its start time would be wrong here.
            // Scoring stops until the next StartScoring.
            IsInitialized = false;
            return;
        }

        // Counts how many thresholds have passed since the start: 95 seconds at a threshold of 30
        // make 3.17, a penalty of 3. Math.Round takes halves to the even number, so 2.5 gives 2.
        var periods = SecondsSince(Record.StartLevelTime) / Global.Config.Score.PenaltyTreshold;
        Record.SetScoreData(levelId, penalty: (int)Math.Round(periods));
        OfferTotal();
        Global.Leaderboard.SubmitScore();
    }

    private void OnLoginEventSuccess(AccountType accountType) =>
        SetUserData(
            accountType,
            () =>
            {
                // Goes before the submission, because the leaderboard takes the player's data only
                // while it is not ready.
                Global.Leaderboard.SetPlayerData();
                Global.Leaderboard.SubmitScore();
            }
        );

    private void SetUserData(AccountType accountType, Action then)
    {
        // A fetched profile is applied within this call. Otherwise, also when the fetched data is
        // null, Apply is the callback of a request, so code after this method cannot count on the
        // user being set.
        var accounts = Global.Account;
        if (accounts.IsAccountProfileFetched(accountType) && accounts.GetAccountTypeData(accountType) is { } known)
            Apply(known);
        else
            accounts.GetAccountProfile(accountType, Apply);

        void Apply(AccountTypeModel account)
        {
            var detail = account.Detail;
            UserScoreData.UserData.SetUserModel(account.AccountId, detail.FirstName, detail.LastName, detail.Email);
            // Has to follow SetUserModel, because the flag it sets depends on the account id.
            OfferTotal();
            then();
        }
    }

    /// <summary>Reads the total afresh: a logout has emptied the model, and the last submission has cleared its flag.</summary>
    private void OfferTotal()
    {
        UserScoreData.Score.Score = Record.TotalScore;
        UserScoreData.ReadySubmitScore = UserScoreData.IsUserDataSet;
    }

    private void ResetUserData(AccountType accountType)
    {
        // Only the copy is emptied. The record keeps the total, which OfferTotal brings back at
        // the next login.
        UserScoreData.Reset();
        Global.Leaderboard.RemovePlayerData();
    }
}
