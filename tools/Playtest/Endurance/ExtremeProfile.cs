/*
 * Writes the preferences and the character records straight to a file store, as JSON that parses
 * but whose values come from lists of edge cases. Preferences gives a value to each key that Keys
 * finds, while Characters builds its records from the properties of CharacterCustomValue. Both
 * follow the declarations, so a new key or property is covered as soon as it is declared.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Homeground.Content.Scenes.Football.Powers;
using Homeground.Game.Shell.Customisation;
using Homeground.Stage.Storage;

namespace Homeground.Playtest.Endurance;

/// <summary>Saves that are well formed, but hold an absurd value, or one of the wrong kind, under every key.</summary>
public static class ExtremeProfile
{
    private const int MembersOfAFamily = 32;

    private static readonly int[] Numbers = [int.MinValue, int.MinValue + 1, -1, 0, 1, 2, 1000, int.MaxValue - 1, int.MaxValue];

    /// <summary>
    /// The dates lie at the ends of DateTime's range, and the offsets push them past it in UTC:
    /// 0001-01-01 at +14:00 falls before year 1.
    /// </summary>
    private static readonly string[] Texts =
    [
        "", " ", "-1", "{0}%s<b>", "two\nlines\0", "\u202E名前🙂", new('W', 5000),
        "0", $"{long.MaxValue}", $"{DateTime.MaxValue.Ticks}",
        "0001-01-01T00:00:00.0000000", "0001-01-01T00:00:00.0000000+14:00",
        "9999-12-31T23:59:59.9999999", "9999-12-31T23:59:59.9999999-14:00",
    ];

    private static readonly string[] OtherKinds = ["null", "true", "1.5", "1e400", "99999999999", "[]", "{}"];

    public static void Store(IFileStore files, Dice dice)
    {
        files.Save(Prefs.FileName, Preferences(dice));
        files.Save(CharacterSaveManager.FileName, Characters(dice));
    }

    public static string Preferences(Dice dice)
    {
        var json = new JsonObject();
        foreach (var key in Keys())
        {
            var isText = key.Contains("Name") || key.StartsWith("RemainingTime", StringComparison.Ordinal)
                || key is PrefKeys.StartTime or PrefKeys.Course;
            var isWrongKind = dice.Chance(0.1f);
            // One key in twenty gets another JSON kind, parsed afresh because a node can have only
            // one parent. Otherwise isWrongKind flips the choice, so that a text key gets a number
            // and a number key a text.
            json[key] = dice.Chance(0.05f) ? JsonNode.Parse(dice.Pick(OtherKinds))
                : isText != isWrongKind ? dice.Pick(Texts) : dice.Pick(Numbers);
        }
        return json.ToJsonString();
    }

    public static string Characters(Dice dice)
    {
        var records = new JsonArray();
        for (var count = dice.Pick([0, 1, 3, 8, 100]); count > 0; count--)
            records.Add(dice.Chance(0.1f) ? null : Character(dice));
        return new JsonObject { [nameof(CharacterData.characters)] = records }.ToJsonString();
    }

    /// <summary>
    /// Values here keep to the property's type, but one that is neither int nor bool is given a
    /// bool array or null.
    /// </summary>
    private static JsonObject Character(Dice dice) => new(typeof(CharacterCustomValue).GetProperties().Select(property =>
        KeyValuePair.Create(property.Name, JsonSerializer.SerializeToNode<object?>(
            property.PropertyType == typeof(int) ? dice.Pick(Numbers)
            : property.PropertyType == typeof(bool) ? dice.Chance(0.5f)
            : dice.Pick<bool[]?>([null, [], [true], [.. Enumerable.Repeat(true, 50)]])))));

    /// <summary>Found by reflection, so that a new key or family is tried without being listed here.</summary>
    private static IEnumerable<string> Keys()
    {
        string[] stems = [.. PowerDesign.All.Select(power => power.Key)];
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.Static;
        // An int argument is index / 2 and a bool alternates, so a family that takes both sees 0
        // to 15, each with true and false. A family of one int yields each key twice, which
        // Preferences absorbs by overwriting.
        var members =
            from family in typeof(PrefKeys).GetMethods(Declared)
            from index in Enumerable.Range(0, MembersOfAFamily)
            select family.Invoke(null, [.. family.GetParameters().Select(parameter => Argument(parameter.ParameterType, index))]);
        return typeof(PrefKeys).GetFields(Declared).Select(key => key.GetValue(null)).Concat(members).OfType<string>();

        object Argument(Type type, int index) =>
            type == typeof(int) ? index / 2 : type == typeof(bool) ? index % 2 == 0 : stems[index % stems.Length];
    }
}
