/*
 * Compares the names that the compiled game code mentions with what an edition ships, and reports
 * those without a match. The version and the templates are tested first, as they need no content;
 * sprites, sounds and texts follow, each under its own Guard, so that a file one of them can't
 * read doesn't end the others. CompiledCode supplies the mentions, RequireEach holds them against
 * a set of known names, and FileOf turns the member that makes the mention into the file to
 * report.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Database;
using Halvyn.Casual.KWX.PopUp.Model;
using Halvyn.Content.Code;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Core;
using Halvyn.Framework.Localization;

namespace Halvyn.Content.Check;

/// <summary>Every sprite, sound, text and template that the code names, and the build's version.</summary>
internal sealed partial class CodeRules(CompiledCode code) : IContentRules
{
    private const string AudioTable = $"Resources/{AudioDatabase.ResourcePath}.json";
    private const string VersionFile = "src/Framework/Generated/AppConfigRecord.cs";

    /// <summary>
    /// Reflection calls an instance constructor ".ctor", so PassedTo can be asked for constructors
    /// by name like any method.
    /// </summary>
    private static readonly string Constructor = ConstructorInfo.ConstructorName;

    /// <summary>General art whose name the code puts together, out of sight of <see cref="CompiledCode"/>.</summary>
    private static readonly string[] ComposedArt =
    [
        .. new[] { "blue", "cyan", "golden", "green" }.Select(color => $"bag_{color}_open"),
        .. new[] { "double", "triple", "quarduple" }.SelectMany(heap => new[] { $"gold_{heap}", $"gem_{heap}" }),
        "firework_button_icon_upgrade",
    ];

    /// <summary>
    /// The four types only point to the assemblies to scan. ContentCheck creates a new CodeRules
    /// for each edition, and the shared Lazy keeps the scan to a single run.
    /// </summary>
    private static readonly Lazy<CompiledCode> GameCode = new(() =>
        new CompiledCode(
            new[]
            {
                typeof(GameApp),
                typeof(AppConfig),
                typeof(Services.Device.LocalNotifications),
                typeof(Art),
            }.SelectMany(type => type.Assembly.GetTypes())
        )
    );

    /// <summary>
    /// ContentCheck creates rule groups through Activator, which needs this constructor without
    /// parameters. The primary one lets a caller pass other code to check.
    /// </summary>
    public CodeRules()
        : this(GameCode.Value) { }

    public void Check(Edition edition, Report report)
    {
        CheckVersion(AppConfig.Instance.version.buildVersion, report);
        CheckTemplates(report);
        report.Guard(() => CheckSprites(new SpriteIndex(edition), report));
        report.Guard(() => CheckSounds(edition, report));
        report.Guard(() => CheckTexts(edition, report));
    }

    public static void CheckVersion(string version, Report report) =>
        report.RequireOfCode(
            BuildVersion().IsMatch(version),
            VersionFile,
            "build-version",
            $"\"{version}\" needs five numbers, the second of one digit"
        );

    private void CheckTemplates(Report report)
    {
        // Adding a name both records it and detects a duplicate, so the fault falls on the later
        // member that carries it.
        HashSet<string> names = [];
        foreach (var member in code.Members)
        {
            foreach (var mark in member.GetCustomAttributes<TemplateAttribute>())
                report.RequireOfCode(
                    names.Add(mark.Name),
                    FileOf(member),
                    "template-unique",
                    $"\"{mark.Name}\" is taken"
                );
        }
        // This has to wait until the loop has seen every member, or a lookup of a template
        // declared further on would be reported as missing.
        RequireEach(code.PassedTo(typeof(Templates), nameof(Templates.Find), "name"), names, "template", report);
    }

    private void CheckSprites(SpriteIndex sprites, Report report)
    {
        // Except leaves just the composed names that have no art, so reaching the body is already
        // the fault and the condition is a plain false.
        foreach (var name in ComposedArt.Except(sprites.GeneralArt))
            report.Require(false, $"Resources/{Art.Folder}/{name}.svg", "sprite", "the file is missing");

        // The catalogue's entries read type/name. The AssetChanger constructor is given both
        // parts, which RequireEach joins in the same form.
        var catalogue = sprites.Catalogue.ToHashSet();
        RequireEach(code.PassedTo(typeof(Art), nameof(Art.Get), "name"), [.. sprites.GeneralArt], "sprite", report);
        RequireEach(
            code.PassedTo(typeof(AssetChanger), Constructor, "assetType", "assetValue"),
            catalogue,
            "sprite",
            report
        );
        // SetValue is given the value without its type, so a name passes here if it exists under
        // any type.
        RequireEach(
            code.PassedTo(typeof(AssetChanger), nameof(AssetChanger.SetValue), "value"),
            WithoutTypes(catalogue),
            "sprite",
            report
        );
    }

    private void CheckSounds(Edition edition, Report report)
    {
        var sounds = edition.Read<AudioDatabase>(AudioTable).AudioData;
        report.RequireUnique(sounds.Select(sound => sound.Key), AudioTable, "sound-unique");
        // The sounds are checked from both ends: each row of the table needs its file, and below,
        // each key in the code needs its row.
        foreach (var path in sounds.Select(sound => $"Resources/{sound.Path}.wav"))
            report.Require(edition.Locate(path) != null, path, "sound", "the audio table lists it, but it is missing");

        // Sound keys are recognised by their form wherever the code writes them as a literal, not
        // by the method they are passed to. A new kind of key must therefore fit SoundKey, or it
        // goes unchecked.
        var named = code.Literals.Where(mention => SoundKey().IsMatch(mention.Texts[0]));
        RequireEach(named, [.. sounds.Select(sound => sound.Key)], "sound", report);
    }

    private void CheckTexts(Edition edition, Report report)
    {
        var texts = TextRow.ReadKeys(edition).Select(key => $"{key.Type}/{key.Id}").ToHashSet();
        var lookUp = nameof(LocalizationManager.GetLocalizedString);
        RequireEach(
            code.PassedTo(typeof(LocalizationManager), lookUp, "stringType", "stringID"),
            texts,
            "text",
            report
        );
        RequireEach(
            code.PassedTo(typeof(LocalizationObject), Constructor, "stringType", "stringID"),
            texts,
            "text",
            report
        );
        // The id comes without its type here, so it is enough that some type has it.
        RequireEach(
            code.PassedTo(typeof(LocalizationObject), nameof(LocalizationObject.SetStringID), "id"),
            WithoutTypes(texts),
            "text",
            report
        );

        foreach (var (parameter, type) in new[] { ("title", "UI_Popup_Title"), ("description", "UI_Popup_Content") })
        {
            // The constructor takes ids only, and the parameter decides the type. A title "quit"
            // is therefore looked up as "UI_Popup_Title/quit".
            var ids = code.PassedTo(typeof(PopUpGenericModel), Constructor, parameter);
            RequireEach(ids.Select(id => id with { Texts = [type, .. id.Texts] }), texts, "popup-text", report);
        }
    }

    /// <param name="known">Names, or types and names with a slash between them.</param>
    private static void RequireEach(IEnumerable<Mention> mentions, HashSet<string> known, string rule, Report report)
    {
        // An empty name is one to be set later, and the examples bring content of their own.
        foreach (var mention in mentions.Where(each => !each.Texts.Contains("") && !IsExample(each.Method)))
        {
            // The parts must be joined in the order in which the known names were built: type
            // first, then name. A mention with one part stays as it is.
            var name = string.Join('/', mention.Texts);
            report.RequireOfCode(known.Contains(name), FileOf(mention.Method), rule, $"\"{name}\" does not exist");
        }
    }

    /// <summary>
    /// Cuts up to the first slash only, so "a/b/c" becomes "b/c". Without a slash IndexOf gives -1,
    /// the cut starts at 0 and the whole name is kept.
    /// </summary>
    private static HashSet<string> WithoutTypes(HashSet<string> names) =>
        [.. names.Select(name => name[(name.IndexOf('/') + 1)..])];

    /// <summary>
    /// The full name includes the namespace and the enclosing types, so "Example" in any of these
    /// exempts the method.
    /// </summary>
    private static bool IsExample(MethodBase method) => method.DeclaringType?.FullName?.Contains("Example") == true;

    /// <summary>A file is named after the outermost type in it.</summary>
    private static string FileOf(MemberInfo member) =>
        member.DeclaringType is { } outer ? FileOf(outer) : $"{member.Name.Split('`')[0]}.cs";

    /// <summary>
    /// "1.2.30.4.5" passes; "1.20.3.4.5" fails, because its second number has two digits.
    /// </summary>
    [GeneratedRegex(@"^\d+\.\d\.\d+\.\d+\.\d+$")]
    private static partial Regex BuildVersion();

    /// <summary>
    /// The last character may not be an underscore, so "SFX_Coin" counts as a key while the bare
    /// prefixes "SFX_" and "SFX_Coin_" don't.
    /// </summary>
    [GeneratedRegex(@"^(BGM|SFX)_\w*[^_\W]$")]
    private static partial Regex SoundKey();
}
