namespace Homeground.Playtest;

/// <summary>The named figures that a verb prints.</summary>
public sealed class Report : OrderedDictionary<string, object>
{
    public int Errors => (int)this["errors"];
}
