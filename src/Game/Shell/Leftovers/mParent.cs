namespace Homeground.Game.Shell.Leftovers;

/// <summary>Hangs a prop on the ground, in the hand or on the back.</summary>
public sealed class mParent : Component
{
    private Mode m_Mode;

    private enum Mode
    {
        Idle,
        Ground,
        Hand,
        Back,
    }

    /// <summary>The prop's constraint, whose sources are the ground, the hand and the back.</summary>
    public required MultiParentConstraint mParentCon { get; init; }

    public void hand() => Choose(Mode.Hand, "hand");

    public void back() => Choose(Mode.Back, "back");

    protected override void OnCreate() => Choose(Mode.Ground, "ground");

    protected override void OnFrame()
    {
        if (m_Mode == Mode.Idle)
            return;
        Array.Clear(mParentCon.Weights);
        mParentCon.Weights[m_Mode - Mode.Ground] = 1;
        m_Mode = Mode.Idle;
    }

    private void Choose(Mode mode, string word)
    {
        m_Mode = mode;
        Log.LogInformation("{Mode}", word);
    }
}
