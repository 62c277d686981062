namespace Homeground.Game.Shell.Leftovers;

/// <summary>Moves each node that it is run on.</summary>
public readonly record struct TranslationJob(Vector3 Translation, float DeltaTime)
{
    public void Execute(Node node) => node.Position += Translation * DeltaTime;
}

/// <summary>Turns each of many rotations toward its target, at some degrees a second.</summary>
public readonly record struct RotateJob(Quaternion[] targetRotations, Quaternion[] currentRotations, float rotationSpeed, float deltaTime)
{
    public void Execute(int i) =>
        currentRotations[i] = Rotations.Approach(currentRotations[i], targetRotations[i], rotationSpeed * deltaTime);
}

/// <summary>Works out a player's level velocity from two positions.</summary>
public record struct positionJob(Vector3 PlayerPosition, Vector3 PlayerLastPosition, float DeltaTime)
{
    /// <summary>The level move since the last position.</summary>
    public Vector3 vector2 { get; private set; }

    public Vector3 Velocity { get; private set; }

    public void Execute()
    {
        vector2 = (PlayerPosition - PlayerLastPosition).Flat();
        Velocity = DeltaTime == 0 ? default : vector2 / DeltaTime;
        PlayerLastPosition = PlayerPosition;
    }
}
