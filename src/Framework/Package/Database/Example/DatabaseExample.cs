/*
 * Shows how to edit tables through QDX.Database. The constructor builds the rows and hooks each
 * stat field to SelectionChanged; OnStart then loads both tables, fills the drop-down and raises
 * that event so that the fields show the first data. Edits change the loaded objects in memory,
 * and only the save buttons write them out.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Database.Example;

/// <summary>Edits an array table and writes it back, with an object table, as overrides in the data folder.</summary>
public sealed class DatabaseExample : Component
{
    private const string CharTable = "CharData";
    private const string PlayerTable = "PlayerData";
    private const float EditorWidth = 540;

    private readonly Dropdown _selector = Kit.Dropdown(width: EditorWidth).Named("Character");
    private readonly Label _playerText = Kit.Paragraph();
    private CharData[] _characters = [];
    private PlayerData? _player;

    /// <summary>
    /// The save buttons read _characters and _player when clicked, so they store what OnStart
    /// loaded and not the empty values present here.
    /// </summary>
    public DatabaseExample() =>
        this.Sized(Screen.Width, 1200)
            .With(
                Kit.Panel(960)
                    .Having(new Column(20) { Padding = 40 })
                    .With(
                        CreateRow("Character", _selector),
                        CreateStat("atk", who => who.atk, (who, value) => who.atk = value),
                        CreateStat("def", who => who.def, (who, value) => who.def = value),
                        CreateStat("spd", who => who.spd, (who, value) => who.spd = value),
                        CreateStat("growth", who => who.growth, (who, value) => who.growth = value),
                        _playerText,
                        new Row(32).With(
                            Kit.Button("Save CharData", Palette.Leaf, () => Save(CharTable, _characters))
                                .Sized(420, 120),
                            Kit.Button("Save PlayerData", Palette.Leaf, () => Save(PlayerTable, _player))
                                .Sized(420, 120)
                        )
                    )
                    .ZoomsIn()
            );

    private event Action? SelectionChanged;

    /// <summary>
    /// Null when the table is empty or the index lies outside it, which blanks the stat fields and
    /// makes them ignore input.
    /// </summary>
    private CharData? Selected => _characters.ElementAtOrDefault(_selector.Value);

    protected override void OnStart()
    {
        _characters = QDX.Database.LoadArray<CharData>(CharTable) ?? [];
        _player = QDX.Database.LoadObject<PlayerData>(PlayerTable);
        _playerText.Text = _player?.ToString() ?? "";
        // Must keep the order of _characters: Selected looks up by position, and the id is only
        // shown.
        _selector.Options = [.. _characters.Select(character => $"{character.id}. {character.name}")];
        _selector.Changed += _ => SelectionChanged?.Invoke();
        SelectionChanged?.Invoke();
    }

    private static void Save<T>(string table, T data)
    {
        QDX.Database.Save(table, data);
        QDX.Log($"Saved {table}");
    }

    private static Row CreateRow(string caption, IElement editor) =>
        new Row(32).With(Kit.Text(caption, TextStyles.Strong).Aligned(Anchor.Left).Sized(280, 80), editor);

    private Row CreateStat<T>(string name, Func<CharData, T> get, Action<CharData, T> set)
        where T : struct, System.Numerics.INumber<T>
    {
        var field = Kit.TextField(width: EditorWidth).Named(name);
        // An int stat such as atk gets the integer keyboard kind, any other type, such as the
        // float growth, the decimal one.
        field.Kind = typeof(T) == typeof(int) ? TextFieldKind.Integer : TextFieldKind.Decimal;
        field.EditEnded += text =>
        {
            // Text that doesn't parse, such as "12a", and values that aren't finite leave the
            // character as it was.
            if (Selected is { } character && T.TryParse(text, null, out var value) && T.IsFinite(value))
                set(character, value);
            // Runs after refused input too, so the field returns to the stored value.
            Show();
        };
        SelectionChanged += Show;
        return CreateRow(name, field);

        void Show() => field.SetSilently(Selected is { } character ? $"{get(character)}" : "");
    }

    /// <summary>
    /// A class, so that a setter called through Selected changes the very element that Save writes.
    /// </summary>
    private sealed class CharData
    {
        public int id { get; set; }
        public string name { get; set; } = "";
        public int atk { get; set; }
        public int def { get; set; }
        public int spd { get; set; }
        public float growth { get; set; }
    }

    private sealed record PlayerData(string name, int age, int[] skill, string[] alias)
    {
        public override string ToString() =>
            $"{name}, {age}, known as {string.Join(" or ", alias)}. Skills: {string.Join(", ", skill)}";
    }
}
