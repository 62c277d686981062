using Homeground.Game.Carrom.Rules;

namespace Homeground.Game.Carrom.Shots;

/// <summary>Moves the striker along a baseline. The striker passes through pieces while it is being placed.</summary>
public abstract class BaselineSlider : Component
{
    /// <summary>How far the striker moves from one end of the slider to the other.</summary>
    public const float Travel = 2.3f;

    private const float Middle = 0.5f;

    public required _ball_disc _ball_disc { get; init; }
    public required Slider slidr { get; init; }

    protected static _Play_Controls Match => Published.Get<_Play_Controls>();

    public void Recentre() => slidr.Value = Middle;

    protected override void OnCreate() => Recentre();

    protected void Place(bool isOthersTurn, bool mayPlace)
    {
        if (isOthersTurn)
        {
            slidr.Interactable = false;
        }
        else if (mayPlace && _ball_disc.canHit)
        {
            slidr.Interactable = true;
            _ball_disc.Node.Position = _ball_disc.Node.Position with { X = (slidr.Value - Middle) * Travel };
            _ball_disc.rig.Enabled = false;
        }
    }
}
