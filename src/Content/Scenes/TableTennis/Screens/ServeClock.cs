/*
 * Shows the time left to serve as a ring whose fill is watched every frame. The component that is
 * given the ring works beside a watcher here, which starts the player's power bar routine as the
 * ring appears and sets the flag that makes it throb.
 */
using Homeground.Content.Scenes.TableTennis.Match;
using Homeground.Game.TableTennis.Match;

namespace Homeground.Content.Scenes.TableTennis.Screens;

/// <summary>The ring round the serve control. It flashes as it appears, and throbs once time is short.</summary>
internal sealed class ServeClock
{
    private const float YellowAt = 0.5f;
    private const float RedAt = 0.3f;

    /// <param name="place">Its centre, from the bottom right corner.</param>
    public ServeClock(Vector2 place)
    {
        Ring = Ui.Ring(ColorAt(1), 8).Sized(168).CentredAt(Anchor.BottomRight, place.X, place.Y);
        Root = Ui.Group("Serve clock").With(Ring).Having(new ServeFillWait { FillIamge = Ring });
        Animator = Root.Add(new Animator(
            new AnimatorState(Swell("Rest", 1, 0)),
            AnimatorState.Stance(bar => bar.Flag("Active"), Swell("Throb", 0.5f, 0.07f) with { Loops = true }),
            AnimatorState.Action("Max", Swell("Flash", 0.3f, 0.2f))));

        // Remembering the last frame turns a lasting state into a single event: the routine starts
        // once per appearance, not in every frame. If the bar is not wanted in that first frame,
        // the next chance comes after the ring has been hidden again.
        var wasShown = false;
        Root.Add(new EveryFrame(() =>
        {
            var human = TennisScene.Manager.player;
            if (Ring.IsShown && !wasShown && human.showBar)
                human.Start(human.PowerBarMax());
            wasShown = Ring.IsShown;
            Animator.SetFlag("Active", Ring.Fill <= RedAt);
        }));
    }

    public Node Root { get; }

    public Image Ring { get; }

    public Animator Animator { get; }

    /// <summary>
    /// The bounds belong to the lower band: exactly 0.5 is yellow, and exactly 0.3 is red, which is
    /// also where the throb sets in.
    /// </summary>
    public static Color ColorAt(float fill) =>
        fill switch { > YellowAt => new(0, 1, 0), > RedAt => new(1, 0.92156863f, 0.015686275f), _ => new(1, 0, 0) };

    /// <summary>
    /// A growth of 0, as in the rest clip, holds the zoom at 1.
    /// </summary>
    private Clip Swell(string name, float seconds, float growth) =>
        new(name, seconds) { Drive = (_, t) => Ring.Box.Zoom = 1 + growth * Ease.Swell(t) };
}
