namespace Homeground.Content.Scenes.Carrom;

/// <summary>Who plays Black on a carrom board.</summary>
public enum CarromMode
{
    AgainstComputer,
    TwoPlayers,

    /// <summary>Nobody: White practises alone.</summary>
    Tutorial,
}
