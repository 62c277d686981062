/*
 * Holds a fixed list of fifty different names in alphabetical order, behind a read-only view that
 * is filled once when the class is first used.
 */
namespace Homeground.Content.Scenes.Competitions.Tournament;

/// <summary>The simulated entrants of the tournament, whose names suit either sport.</summary>
public static class EntrantNames
{
    /// <summary>
    /// A name that serves as a key elsewhere has to stay unique, so a new entry should not repeat
    /// one, and an index into the list shifts when a name is inserted before it.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        "Amber Kite", "Ash Rocket", "Bolt Badger", "Brass Heron", "Cinder Fox", "Cobalt Kid", "Copper Lynx", "Dash Otter", "Dune Racer",
        "Echo Finch", "Ember Stag", "Fable Hare", "Flint Viper", "Frost Marten", "Gale Runner", "Granite Gus", "Harbour Ace", "Hazel Comet",
        "Indigo Wolf", "Iron Wren", "Jade Jackal", "Juniper Jet", "Kelp Captain", "Kestrel Nine", "Lantern Lu", "Lucky Bison", "Maple Dart",
        "Midnight Mo", "Nimble Newt", "Nova Gecko", "Ochre Owl", "Onyx Orca", "Pepper Pike", "Pocket Storm", "Quartz Queen", "Quick Quill",
        "River Rook", "Rusty Raven", "Saffron Sam", "Silver Skua", "Tango Tapir", "Thistle Tom", "Umber Ibex", "Velvet Volt", "Vivid Vole",
        "Walnut Whiz", "Willow Wasp", "Yonder Yak", "Zephyr Zed", "Zigzag Zoe",
    ];
}
