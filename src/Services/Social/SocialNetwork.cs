namespace Halvyn.Services.Social;

/// <summary>Stands in for the social network's start-up, which takes one frame.</summary>
public static class SocialNetwork
{
    public static bool IsStarted { get; private set; }

    public static void Start(Action onStarted) =>
        Stage.Current.Post(() =>
        {
            IsStarted = true;
            onStarted();
        });

    /// <summary>Answers with the link that opened the game, and on a desktop there is none.</summary>
    public static void RequestLaunchLink(Action<Uri?> onAnswer) => Stage.Current.Post(() => onAnswer(null));
}
