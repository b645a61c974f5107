using Halvyn.Framework.Localization;
using Halvyn.Services;
using Halvyn.Services.Ads;

namespace Halvyn.Playtest;

/// <summary>Names the screens, views and pop-ups, so that a run can tell which it has reached.</summary>
internal static class Sights
{
    private const string PopUpTitle = "UI_Popup_Title";

    private static readonly Type[] Kinds = [typeof(BaseUIView), typeof(ServiceSheet), typeof(HouseCard)];

    /// <summary>Every screen and view there is. Pop-ups that share a view are known only once they are seen.</summary>
    public static IEnumerable<string> All =>
        Kinds
            .Select(kind => kind.Assembly)
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && (IsView(type) || type.IsSubclassOf(typeof(SceneController))))
            .Select(type => type.Name)
            .Order(StringComparer.Ordinal);

    public static IEnumerable<string> OnScreen(Driver game) =>
        game.All<Component>().Select(NameOf).Append(Global.State.CurrentController?.GetType().Name).OfType<string>();

    private static bool IsView(Type type) => Kinds.Any(type.IsAssignableTo);

    private static string? NameOf(Component component) =>
        component switch
        {
            LocalizationObject { StringType: PopUpTitle } title => $"popup:{title.StringID}",
            _ => IsView(component.GetType()) ? component.GetType().Name : null,
        };
}
