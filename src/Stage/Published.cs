namespace Homeground.Stage;

/// <summary>The components that have published themselves in the current run: what a static <c>instance</c> reads.</summary>
public static class Published
{
    /// <summary>The last one published, or null if there is none or it has been destroyed.</summary>
    public static T? Find<T>() where T : Component => Run.Current.Find<T>();

    /// <summary>The last one published, for callers that cannot work without it.</summary>
    public static T Get<T>() where T : Component => Run.Current.Get<T>();
}
