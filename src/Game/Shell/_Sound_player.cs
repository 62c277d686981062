namespace Homeground.Game.Shell;

/// <summary>The sounds that every screen shares, and the menu's music.</summary>
public sealed class _Sound_player : Component
{
    public static _Sound_player? instance => Published.Find<_Sound_player>();

    public required Speaker MusicSource { get; init; }

    /// <summary>The chime after a purchase or an unlock.</summary>
    public required Speaker doneSounds { get; init; }

    /// <summary>The click. Playing it again restarts it, so a button whose handler also asks for it is heard once.</summary>
    public required Speaker buttonsound { get; init; }

    protected override void OnCreate()
    {
        Publish();
        Run.Ui.Clicked += Click;
        Scenes.Changed += FollowScene;
    }

    protected override void OnDestroy()
    {
        Run.Ui.Clicked -= Click;
        Scenes.Changed -= FollowScene;
    }

    /// <summary>In a match, the buttons that can be hit repeatedly are the controls of play, which have sounds of their own.</summary>
    private void Click(Button button)
    {
        if (button.IgnoresDoubleClicks || button is Toggle || MainMenu.instance is not null)
            buttonsound.Play();
    }

    private void FollowScene(Scene scene)
    {
        if (scene.Number != SceneNumbers.Menu)
            MusicSource.Stop();
        else if (!MusicSource.IsPlaying)
            MusicSource.Play();
    }
}
