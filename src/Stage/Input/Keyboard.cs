namespace Homeground.Stage.Input;

/// <summary>The keys that are down, and those that changed in this tick. Auto-repeat never shows here.</summary>
public sealed class Keyboard
{
    private ulong down;
    private ulong changed;

    public bool IsDown(Key key) => (down & Bit(key)) != 0;

    public bool WasPressed(Key key) => HasChanged(key) && IsDown(key);

    public bool WasReleased(Key key) => HasChanged(key) && !IsDown(key);

    internal bool HasChanged(Key key) => (changed & Bit(key)) != 0;

    internal void BeginTick() => changed = 0;

    internal void Flip(Key key)
    {
        down ^= Bit(key);
        changed |= Bit(key);
    }

    private static ulong Bit(Key key) => 1ul << (int)key;
}
