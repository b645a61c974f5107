/*
 * Lays out a panel with a heading tag and the trivia label, and copies the model's question into
 * that label on each redraw.
 */
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Splash;

/// <summary>The card with the trivia line.</summary>
public sealed class SplashScreenQuestionView : BaseUIView
{
    private readonly Label _question = Kit.Text("", TextStyles.Strong with { Size = 42 });

    public SplashScreenQuestionView()
    {
        var heading = Kit.Tag(Kit.Text("", TextStyles.Tag with { Size = 36 })).Anchored(Anchor.Top);
        // The heading's text is in the same table as the splash view's loading text.
        heading.Localized(SplashScreenView.TextType, "trivia");
        this.Sized(920, 240).With(Kit.Panel().Stretched(), _question.Stretched(50, 44, 50, 36), heading);
    }

    public string Question => _question.Text;

    public override void Invalidate()
    {
        if (BaseModel is SplashScreenQuestionModel model)
        {
            _question.Text = model.Question;
            // The small punch draws the eye to the line, and plays at each redraw that has a
            // model.
            _question.PunchScale(0.05f, 0.25f, vibrations: 1);
        }
        base.Invalidate();
    }
}
