using Halvyn.Framework.Core;
using Halvyn.Framework.Debug;

namespace Halvyn.Playtest;

/// <summary>A developer's moves in the developer panel. Entries go by their captions, within the tab on show.</summary>
public static class PanelSteps
{
    extension(Driver game)
    {
        public DebugPanel Panel => game.WaitFor<DebugPanel>();

        public List<DebugUI> Entries => [.. game.Panel.Node.GetAllInChildren<DebugUI>()];

        /// <summary>Opens the panel if need be, and clicks down to a tab from the top.</summary>
        public void OpenTab(string path)
        {
            if (game.Sees("Show Debug Panel"))
            {
                var button = game.WaitFor("Show Debug Panel").WorldRect.Center;
                game.TapAt(button);
                game.TapAt(button);
            }

            QDX.Debug.GoToHome();
            game.Use(path.Split('/'));
        }

        public void ClosePanel() => game.Tap("Hide Debug Panel");

        /// <summary>Presses buttons, one after the other.</summary>
        public void Use(params string[] captions)
        {
            foreach (var caption in captions)
                game.Tap(game.Entry(caption).Child<Button>());
        }

        public void Pick(string caption, string option)
        {
            game.Tap(game.Entry(caption).Child<Dropdown>());
            game.TapOption(option);
        }

        public void Enter(string caption, string text)
        {
            game.Tap(game.Entry(caption).Child<TextField>());
            game.Press(Key.SelectAll);
            game.Type(text);
            game.Press(Key.Enter);
        }

        public void Slide(string caption, float fraction)
        {
            game.Entry(caption).Child<Slider>().Fraction = fraction;
            game.Step();
        }

        /// <summary>What an inspector shows.</summary>
        public string Read(string caption) => game.Entry(caption).Node.GetAllInChildren<Label>().Last().Text;

        /// <summary>
        /// Works every entry of the tab on show and of those below it, also the ones that turn up meanwhile, and
        /// returns their paths. It goes past hit-testing, since many entries open a sheet over the rest.
        /// </summary>
        public List<string> WorkEveryEntry(params string[] except)
        {
            var tab = game.Panel.CurrentTab;
            List<string> paths = [];
            HashSet<DebugUI> seen = [];
            while (game.Panel.CurrentTab == tab && game.Entries.Find(seen.Add) is { } entry)
            {
                if (except.Any($"{tab}/{entry.Caption}".EndsWith))
                    continue;

                paths.Add($"{tab}/{entry.Caption}");
                Work(game, entry);
                if (game.Panel.CurrentTab.EndsWith($"/{entry.Caption}") && game.Panel.CurrentTab != tab)
                {
                    paths.AddRange(game.WorkEveryEntry(except));
                    game.Panel.Open(tab);
                }
            }

            return paths;
        }

        private DebugUI Entry(string caption)
        {
            game.Step();
            game.WaitUntil(() => game.Entries.Exists(entry => entry.Caption == caption), what: caption);
            var found = game.Entries.First(entry => entry.Caption == caption);
            game.Step();
            game.ScrollTo(found);
            return found;
        }
    }

    /// <summary>One launch with an example in place of the game.</summary>
    public static void PlayExample(this Playthrough playthrough, string name, Action<Driver> script) =>
        playthrough.PlayWith(playthrough.Options with { Example = name }, script);

    private static void Work(Driver game, DebugUI entry)
    {
        if (entry is DebugButton button)
        {
            Guard.Run(button.Click);
            game.Wait(0.5f);
        }
        else if (entry.Node.GetInChildren<Dropdown>() is { } dropdown)
        {
            foreach (var index in Enumerable.Range(0, dropdown.Options.Count).Append(dropdown.Value))
            {
                dropdown.Value = index;
                game.Step();
            }
        }
        else if (entry.Node.GetInChildren<TextField>() is { } field)
        {
            field.Focus();
            game.Press(Key.SelectAll);
            game.Type("3");
            game.Press(Key.Enter);
        }
        else if (entry.Node.GetInChildren<Toggle>() is { } toggle)
        {
            toggle.IsOn = !toggle.IsOn;
            game.Step();
            toggle.IsOn = !toggle.IsOn;
        }
        else if (entry.Node.GetInChildren<Slider>() is { } slider)
        {
            slider.Fraction = 0.5f;
        }

        game.Step();
    }
}
