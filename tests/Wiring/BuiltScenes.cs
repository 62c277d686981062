/*
 * Loads scenes through a Driver and hands their live components to a callback, so that a test can
 * check how they are wired. Ways lists the launches, some with an extra step that loads another
 * scene, opens panels or shelves templates. Visit runs that step, lets the scene settle and passes
 * its components to VisitWithTemplates, which also copies the templates found in their fields and
 * goes on into the copies. Reflection finds the templates, so they must be reachable from a
 * component's field.
 */
using System.Collections;
using System.Reflection;
using Homeground.Content.Scenes.Carrom;
using Homeground.Content.Scenes.Shell;
using Homeground.Game.MiniGolf;
using Homeground.Playtest.Shell;

namespace Homeground.Tests.Wiring;

/// <summary>Builds every scene in both sports, and a copy of every template.</summary>
internal static class BuiltScenes
{
    private const int TicksToSettle = 20;
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Shows each component to <paramref name="inspect"/> while its scene is loaded.</summary>
    public static void Visit(Action<Component> inspect)
    {
        foreach (var sport in Enum.GetValues<Sport>())
        {
            // One set per sport means a template is copied once for each sport, however many
            // components hold it. It also stops the recursion when templates hold one another.
            var copied = new HashSet<Template>();
            foreach (var (launch, goOn) in Ways(sport))
            {
                using var driver = new Driver(launch);
                goOn?.Invoke(driver);
                driver.Tick(TicksToSettle);
                // The list is a snapshot, so copies made during the visit cannot disturb the
                // enumeration.
                foreach (var component in driver.Run.Scenes.All<Component>().ToList())
                    VisitWithTemplates(component, copied, inspect);
            }
        }
    }

    /// <summary>What the fields of a component hold of some type, directly or in a list.</summary>
    private static IEnumerable<T> Held<T>(Component component)
    {
        // Reflection on a derived type leaves out the private fields of its base classes, so each
        // level is read by itself, up to but not including Component.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var value in Values<T>(type, component))
                yield return value;
        }
    }

    /// <summary>
    /// A null owner selects static fields and a real one selects instance fields. A single value is
    /// wrapped in an array to be treated like a list, and OfType then drops nulls and values of
    /// other types.
    /// </summary>
    private static IEnumerable<T> Values<T>(Type type, object? owner) => type.GetFields(Any | BindingFlags.DeclaredOnly)
        .Where(field => field.IsStatic == owner is null && Mentions<T>(field.FieldType))
        .Select(field => field.GetValue(owner))
        .SelectMany(value => (value as IEnumerable ?? new[] { value }).OfType<T>());

    /// <summary>
    /// Looks through generic arguments and array elements to any depth: a list of Template arrays
    /// leads to the array, then to Template. A type without an element type yields null, which ends
    /// the search.
    /// </summary>
    private static bool Mentions<T>(Type? type) =>
        type is not null && (type.IsAssignableTo(typeof(T)) || type.GenericTypeArguments.Append(type.GetElementType()).Any(Mentions<T>));

    private static IEnumerable<(Launch Launch, Action<Driver>? GoOn)> Ways(Sport sport)
    {
        var home = MenuStart.Launch(sport);

        // The kit gallery's controls are specimens.
        foreach (var entrance in Entrances.Names.Where(name => name != "art-kit"))
            yield return (home with { Scene = entrance }, null);
        foreach (var mode in new[] { PrefKeys.Tournament, PrefKeys.Penalty, PrefKeys.Doublesgame, PrefKeys.IsTutorial })
            yield return (MenuStart.Launch(sport, prefs => prefs.SetFlag(mode, true)) with { Scene = "match" }, null);
        // The added 1 includes the last stadium: numbers 3 to 5 would need a count of 5 - 3 + 1 =
        // 3.
        foreach (var stadium in Enumerable.Range(SceneNumbers.FirstStadium, SceneNumbers.LastStadium - SceneNumbers.FirstStadium + 1))
            yield return (new Launch { Sport = sport }, driver => driver.Run.Scenes.Load(stadium));
        yield return (new Launch(), driver => driver.Run.Scenes.Load(CarromScene.AgainstComputer));
        yield return (new Launch(), driver => driver.Run.Scenes.Load(GolfScenes.Game));
        yield return (home, OpenEveryPanel);
        yield return (home with { Scene = "match" }, HoldEveryTemplate);
    }

    private static void OpenEveryPanel(Driver driver)
    {
        var menu = driver.AwaitMenu().Get<MainMenu>();
        // Panels are taken from the static properties of MenuPanels, so one added there is opened
        // here without a change to this method.
        foreach (var panel in typeof(MenuPanels).GetProperties().Select(property => property.GetValue(null)).OfType<Template>())
            menu.instantiatePanel(panel);
    }

    /// <summary>Some templates are named only by code, and the football lessons are built around a match's own buttons.</summary>
    private static void HoldEveryTemplate(Driver driver)
    {
        // The shelf joins the scene before Visit lists its components, so the templates in static
        // fields are found through it like those of any other component.
        if (SportChoice.Current.Sport == Sport.Football)
            driver.Scene.Root.Add(new Shelf([.. typeof(Launch).Assembly.GetTypes().SelectMany(type => Values<Template>(type, null))]));
    }

    private static void VisitWithTemplates(Component component, HashSet<Template> copied, Action<Component> inspect)
    {
        inspect(component);
        // Add returns false for a template already in the set, so the filter both skips it and
        // records new ones.
        foreach (var template in Held<Template>(component).Where(copied.Add))
        {
            // A template that is only a button is wired by whoever copies it, and is seen there.
            var copy = template.Spawn(new Node(template.Name));
            foreach (var part in copy.AllBelow<Component>().Where(part => part is not Button || part.Node != copy))
                VisitWithTemplates(part, copied, inspect);
        }
    }

    private sealed class Shelf(IReadOnlyList<Template> templates) : Component
    {
        /// <summary>
        /// The property's hidden backing field is what Held reads.
        /// </summary>
        public IReadOnlyList<Template> Templates { get; } = templates;
    }
}
