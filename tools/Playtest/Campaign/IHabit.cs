namespace Halvyn.Playtest;

/// <summary>How the campaign's player deals with one kind of thing on the screen.</summary>
internal interface IHabit
{
    /// <summary>Makes one move. False when there is nothing of its kind, which gives the next habit its turn.</summary>
    /// <param name="tappable">What a tap would reach at this moment.</param>
    bool TryAct(Driver game, List<Node> tappable);
}
