namespace Homeground.Game.Shell.Leftovers;

/// <summary>Logs a list before and after it loses its first entry.</summary>
public sealed class listest : Component
{
    protected override void OnCreate()
    {
        List<string> months = ["January", "February", "March", "April"];
        months.ForEach(Write);
        months.RemoveAt(0);
        months.ForEach(Write);
    }

    private void Write(string month) => Log.LogInformation("{Month}", month);
}
