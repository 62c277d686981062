using Homeground.Game.Carrom.Shots;

namespace Homeground.Game.MiniGolf;

/// <summary>A mini-golf player.</summary>
public sealed class _Striker(string name, _ball_disc ball, int holes)
{
    public string Name { get; } = name;
    public _ball_disc ball { get; } = ball;

    /// <summary>The strokes taken on the running hole.</summary>
    public int curStroke { get; set; }

    /// <summary>The strokes of each hole; 0 for one that is not finished.</summary>
    public int[] scores { get; } = new int[holes];

    public bool sunkBall { get; set; }

    /// <summary>What player <paramref name="player"/>, counted from 0, is called without a name of their own.</summary>
    public static string DefaultName(int player) => $"Player {player + 1}";
}
