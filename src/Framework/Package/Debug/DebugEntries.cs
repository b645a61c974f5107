/*
 * Adds typed entries to DebugManager by converting to and from what its AddInput and AddDropdown
 * take: text or an index. The getters and setters belong to the caller, except in AddChoice, which
 * holds the choice itself.
 */
namespace Halvyn.Framework.Debug;

/// <summary>Entries for values that aren't text. Input that is no number changes nothing.</summary>
public static class DebugEntries
{
    extension(DebugManager panel)
    {
        public void AddIntegerInput(string caption, string tabName, Func<int> get, Action<int> set) =>
            panel.AddInput(
                caption,
                tabName,
                () => $"{get()}",
                text =>
                {
                    // Empty text, "12a" or a number beyond the range of int fails to parse, and
                    // set isn't called.
                    if (int.TryParse(text, out var value))
                        set(value);
                },
                TextFieldKind.Integer
            );

        public void AddDecimalInput(string caption, string tabName, Func<float> get, Action<float> set) =>
            panel.AddInput(
                caption,
                tabName,
                () => $"{get()}",
                text =>
                {
                    // Parsing accepts "NaN" and turns a number too large for a float, such as
                    // "1e40", into infinity, so the finite test is needed as well.
                    if (float.TryParse(text, out var value) && float.IsFinite(value))
                        set(value);
                },
                TextFieldKind.Decimal
            );

        public void AddEnumDropdown<T>(string caption, string tabName, Func<T> get, Action<T> set)
            where T : struct, Enum
        {
            // GetValues and GetNames use the same order, so one index serves both arrays: for
            // Orientation, index 1 is Portrait and its name. A value that has no member gives
            // index -1.
            var values = Enum.GetValues<T>();
            panel.AddDropdown(
                caption,
                tabName,
                () => Array.IndexOf(values, get()),
                index => set(values[index]),
                Enum.GetNames<T>()
            );
        }

        /// <summary>Chooses between a package's real vendor and its simulated one.</summary>
        public void AddSimulationSwitch(
            string caption,
            string tabName,
            string vendor,
            Func<bool> get,
            Action<bool> set
        ) => panel.AddDropdown(caption, tabName, () => get() ? 1 : 0, index => set(index == 1), [vendor, "Simulation"]);

        /// <summary>A drop-down that keeps its own choice. Hands back a way to read it, which is empty without options.</summary>
        public Func<string> AddChoice(string caption, string tabName, string[] options)
        {
            // Captured by the getter, the setter and the returned function, so all three share it,
            // and each call of AddChoice has its own. It starts at the first option.
            var chosen = 0;
            panel.AddDropdown(caption, tabName, () => chosen, index => chosen = index, options);
            return () => options.ElementAtOrDefault(chosen) ?? "";
        }
    }
}
