/*
 * Demonstrates texts that LocalizationObject keeps up to date, with buttons that change them.
 * WithSampleTexts builds the variant with four labels on show; an example made without it offers
 * only Init. LoadString starts localisation and then clones the loader that supplies the texts,
 * after which the labels can fill in.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;

namespace Halvyn.Framework.Localization.Example;

/// <summary>Texts that follow the language, their id, their tags' values and their auto-tags.</summary>
public sealed class LocalizationExample() : PackageExample("Example/Localization")
{
    private const string JobName = "Job_Name";
    private const string JobTier = "Job_Tier";

    private static readonly Template LoaderPrefab = new(
        "Example Text Loader",
        () => new LocalizationLoader("Example", LocalizationProvider.FromFolder("Example/Localization"))
    );

    private readonly LocalizationObject _jobName = new(JobName, "0");
    private readonly LocalizationObject _jobTier = new(JobTier, "0");
    private readonly LocalizationObject _reward = new("Example", "reward");
    private readonly LocalizationObject _promotion = new("Example", "promotion");
    private bool _isLoaded;
    private int _jobID;
    private int _tagID;

    /// <summary>The example with its four texts on show, and a button for each way to change them.</summary>
    public static LocalizationExample WithSampleTexts()
    {
        var example = new LocalizationExample();
        example.AddSampleTexts();
        return example;
    }

    public void LoadString()
    {
        if (_isLoaded)
            return;

        _isLoaded = true;
        QDX.Localization.Init();
        LoaderPrefab.Clone(this);
    }

    public void ChangeLanguage()
    {
        // Steps through the enum: EN (0) gives ID (1), while ID gives 2, which is not defined, so
        // default starts again at EN.
        var next = QDX.Localization.GetLanguage() + 1;
        QDX.Localization.SetLanguage(Enum.IsDefined(next) ? next : default);
    }

    public void ChangeJob()
    {
        // Flips between 0 and 1, as 1 - 0 is 1 and 1 - 1 is 0. Name and tier share the id so that
        // they describe one job.
        _jobID = 1 - _jobID;
        _jobName.SetStringID(_jobID);
        _jobTier.SetStringID(_jobID);
    }

    public void ChangeTagValue()
    {
        _reward.SetTagValue("[gem]", $"{10 * Rng.Range(1, 10)}");
        _reward.SetTagValue("[coin]", $"{100 * Rng.Range(1, 10)}");
    }

    public void ChangeAutoTagID()
    {
        _tagID = 1 - _tagID;
        // An id set here takes the place of one written in the sentence after the bar.
        _promotion.SetAutoTagID(JobName, $"{_tagID}");
        _promotion.SetAutoTagID(JobTier, $"{_tagID}");
    }

    protected override void OnStart()
    {
        Panel.AddButton("Init", TabName, QDX.Localization.Init);
        // AddSampleTexts gives the node its Column; without one there are no labels for the other
        // buttons to change.
        if (Node.Get<Column>() is null)
            return;

        Panel.AddButton("Load String", TabName, LoadString);
        Panel.AddButton("Change Language", TabName, ChangeLanguage);
        Panel.AddButton("Change Job", TabName, ChangeJob);
        Panel.AddButton("Change Tag Value", TabName, ChangeTagValue);
        Panel.AddButton("Change Auto Tag ID", TabName, ChangeAutoTagID);
    }

    private void AddSampleTexts()
    {
        this.Sized(Screen.Width, 320).Having(new Column(8) { Padding = 24 });
        // The dash stays until a text is found, since LocalizationObject leaves the label alone
        // while its text is missing.
        foreach (var text in (LocalizationObject[])[_jobName, _jobTier, _reward, _promotion])
            Kit.Text("-", TextStyles.Strong).Sized(1000, 62).Having(text).Under(this);
    }
}
