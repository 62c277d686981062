namespace Homeground.Game.Shell.StartUp;

/// <summary>While saves fail, keeps a badge on every screen that says so, until one gets through.</summary>
public sealed class SaveWarning : Component
{
    /// <summary>How long the badge spells out what is at stake before it shrinks to a reminder.</summary>
    private const float WarningSeconds = 8;

    /// <summary>The first message, which says plainly what will happen.</summary>
    public required Node Warning { get; init; }

    /// <summary>What stays on screen after the warning, for as long as saves fail.</summary>
    public required Node Reminder { get; init; }

    protected override void OnStart() => Start(Watch());

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Until(() => Run.Files.IsBehind);
            (Warning.Active, Reminder.Active) = (true, false);
            var warnedUntil = Clock.RealTime + WarningSeconds;
            yield return Wait.Until(() => !Run.Files.IsBehind || Clock.RealTime >= warnedUntil);

            (Warning.Active, Reminder.Active) = (false, Run.Files.IsBehind);
            yield return Wait.Until(() => !Run.Files.IsBehind);
            Reminder.Active = false;
        }
    }
}
