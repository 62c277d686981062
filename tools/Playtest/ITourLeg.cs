using Homeground.Playtest.Verbs;

namespace Homeground.Playtest;

/// <summary>A stretch of the tour. Its name begins the names of its pictures.</summary>
public interface ITourLeg
{
    string Name { get; }

    void Walk(Tour tour);
}
