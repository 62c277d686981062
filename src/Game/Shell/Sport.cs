namespace Homeground.Game.Shell;

/// <summary>The games that the match scene can hold.</summary>
public enum Sport
{
    Football,
    TableTennis,
}

/// <summary>Which game the match scene and the stadium scenes hold. It lasts for the run.</summary>
public sealed class SportChoice
{
    public static SportChoice Current => Run.Current.State<SportChoice>();

    public Sport Sport { get; set; }

    /// <summary>Whether the next match is doubles. Football never is, whatever table tennis left stored.</summary>
    public bool IsDoubles => Sport == Sport.TableTennis && Run.Current.Prefs.GetFlag(PrefKeys.Doublesgame);
}
