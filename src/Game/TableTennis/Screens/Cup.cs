namespace Homeground.Game.TableTennis.Screens;

/// <summary>Shows the one of its cups that the stored tournament number names.</summary>
public sealed class Cup : Component
{
    public required IReadOnlyList<Node> cups { get; init; }

    protected override void OnCreate()
    {
        for (var i = 0; i < cups.Count; i++)
            cups[i].Active = i == Prefs.GetInt(PrefKeys.Tournament) % cups.Count;
    }
}
