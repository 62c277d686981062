namespace Homeground.Game.Shell.Leftovers;

/// <summary>Counts a number's digits, once on the way into a recursion and once on the way out.</summary>
public sealed class _test_Code : Component
{
    public int temp0 { get; private set; }
    public int temp1 { get; private set; }

    public void forward(int number)
    {
        if (number == 0)
            return;
        temp0++;
        forward(number / 10);
        temp1++;
    }
}
