/*
 * Draws one survey question and writes the chosen answer back to its model. Five answer cells are
 * built once in the constructor, and Invalidate fits them to whichever question is bound, so the
 * view can be reused for another. A click runs Choose, which stores the answer, redraws and then
 * raises OnValueChanged for the page around it.
 */
using Halvyn.Casual.KWX.Questionnare.Model;

namespace Halvyn.Casual.KWX.Questionnare.View;

/// <summary>One question over a row of up to five answers, of which one can be chosen.</summary>
[Template(TemplateName)]
public sealed class QuestionnareQuestionView : BaseUIView
{
    public const string TemplateName = "Prefab_Questionnare_Question";

    private const int MostAnswers = 5;
    private const float Width = 880;
    private const float AnswerWidth = 164;

    private readonly Label _questionText = Kit.Paragraph("", Width - 64, TextStyles.Strong);
    private readonly List<(Button Area, Toggle Box, Label Text)> _answers = [];

    public QuestionnareQuestionView()
    {
        var row = new Row(4);
        // The number goes through AddAnswer's parameter so that each cell's click handler keeps
        // its own; a lambda written here would capture the shared loop variable and see 6.
        for (var number = 1; number <= MostAnswers; number++)
            AddAnswer(number, row);

        this.Hidden()
            .Having(new Column(16) { Padding = new(20, 30, 20, 16) })
            .With(Kit.Card(Width, 0).Stretched(), _questionText, row)
            .Sized(Width, 0);
    }

    public event Action? OnValueChanged;

    public override void Invalidate()
    {
        if (BaseModel is not QuestionnareQuestionModel model)
            return;

        _questionText.Text = model.QuestionTextWithNumber;
        var labels = model.GetAnswer();
        // Cells count from 0 and answers from 1, so an answer of 0 ticks no box. With three labels
        // the last two cells hide, and labels past the fifth aren't shown.
        foreach (var (index, (area, box, text)) in _answers.Index())
        {
            area.SetActive(index < labels.Length);
            box.IsOn = model.Answer == index + 1;
            text.Text = labels.ElementAtOrDefault(index) ?? "";
        }
        base.Invalidate();
    }

    /// <summary>The box only shows the choice: the whole cell takes the click, and a second one doesn't undo it.</summary>
    private void AddAnswer(int number, Row row)
    {
        var box = Kit.Checkbox().Docked(Anchor.Top);
        box.Node.IgnoresInput = true;
        var text = Kit.Text("", TextStyles.Note with { Size = 32 })
            .Aligned(Anchor.Top)
            .Sized(AnswerWidth, 92)
            .Docked(Anchor.Bottom);
        var area = Kit.Pressable(new Node("Cell").Sized(AnswerWidth, 180).With(box, text), () => Choose(number));
        _answers.Add((area.Named($"Answer{number}").Under(row), box, text));
    }

    private void Choose(int number)
    {
        if (BaseModel is not QuestionnareQuestionModel model)
            return;

        model.Answer = number;
        // Setting Answer triggers no redraw, so it is done here, before listeners hear of the
        // change.
        Invalidate();
        OnValueChanged?.Invoke();
    }
}
