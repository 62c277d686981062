namespace Homeground.Playtest;

/// <summary>What the bots of the games seen from above share.</summary>
public static class Plans
{
    public static Vector2 NearestOnSegment(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Lerp(from, to, Maths.Saturate(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared()));

    /// <summary>Where a point of the x-y plane is on the screen.</summary>
    public static Vector2 OnScreen(this Driver driver, Vector2 point) => driver.Run.Display.MainCamera!.ToScreen(point.WithZ(0)).XY();

    /// <summary>Queues a press at a point of the plane, and a drag back for a shot along <paramref name="pull"/>.</summary>
    public static void PullBack(this Driver driver, Vector2 from, Vector2 pull, bool letGo = true)
    {
        driver.PointerDown(driver.OnScreen(from));
        driver.PointerTo(driver.OnScreen(from - pull));
        if (letGo)
            driver.PointerUp(driver.OnScreen(from - pull));
    }
}
