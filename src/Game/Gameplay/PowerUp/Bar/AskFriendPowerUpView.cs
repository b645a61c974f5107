namespace Halvyn.Casual.KWX.PowerUp.View;

/// <summary>The button that shares the current clue with a friend.</summary>
public sealed class AskFriendPowerUpView : BaseUIView
{
    private const string Animation = "askfriend";
    private const string PressedFlag = "askfriend_pressed";
    private const float IconSwing = 0.5f;

    private readonly Animator _anim;

    public AskFriendPowerUpView()
    {
        Button = Kit.RoundButton("ask_friend_icon", onClick: UseButton, size: PowerUpView.ButtonSize);
        _anim = PowerUpAnimations.Create(Animation, Button, () => Button.Glyph.PunchRotation(18, IconSwing));
        PowerUpAnimations.UseOnFlag(_anim, Animation, PressedFlag);
        this.Stretched().With(Button.Named("AskFriend")).Having(_anim);
    }

    public Button Button { get; }

    /// <summary>Makes the button invisible and unpressable for a level that doesn't allow it, or the reverse.</summary>
    public void SetEnable(bool isEnable) => (Node.Alpha, Node.IgnoresInput) = (isEnable ? 1 : 0, !isEnable);

    public void InButton() => _anim.SetTrigger("in");

    public void OutButton() => _anim.SetTrigger("out");

    public void UseButton() => _anim.SetBool(PressedFlag, true);
}
