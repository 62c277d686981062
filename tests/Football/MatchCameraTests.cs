/*
 * Checks how the match camera places itself, both in its following mode and in modes that are
 * plain cuts. Both tests set the match state by hand, let the driver run, and compare the camera's
 * node with the expected spot.
 */
using Homeground.Game.Football.Players;

namespace Homeground.Tests.Football;

public sealed class MatchCameraTests
{
    /// <summary>
    /// The camera stays 15 behind the ball in z, so z 10 gives -5. In x, 20 becomes 19 with the
    /// away team on the ball, while 49 and -49 are held at 48 and -48.
    /// </summary>
    [Theory]
    [InlineData(49, 10, true, 48, -5)]
    [InlineData(-49, -10, false, -48, -25)]
    [InlineData(20, 0, false, 19, -15)]
    public void FollowingStopsShortOfTheGoalsAndLeadsTowardTheTeamWithTheBall(float x, float z, bool isHomeBall, float cameraX, float cameraZ)
    {
        using var game = new KickedOffMatch();
        var camera = game.Director.cameraSmoothFollow;
        // With the players switched off, nobody can move the ball or take it over during the wait.
        foreach (var player in game.Match.AllPlayers)
            player.Node.Active = false;
        game.Ball.PlaceAt(new Vector3(x, 0.3f, z));
        game.Match.IsHomeBall = isHomeBall;
        var height = camera.Node.Position.Y;

        game.Driver.Wait(6);
        Assert.Equal(new Vector3(cameraX, height, cameraZ), camera.Node.Position, (a, b) => Vector3.Distance(a, b) < 0.05f);
        Assert.Equal(camera.initialRotation, camera.Node.Rotation);
    }

    [Theory]
    [InlineData(CameraMode.PenaltyKicker, 1)]
    [InlineData(CameraMode.Cup, 2)]
    [InlineData(CameraMode.TeamPhoto, 4)]
    [InlineData(CameraMode.PenaltyKeeper, 9)]
    public void AModeWithoutMotionOfItsOwnCutsToTheSpotBelowItsNumber(CameraMode mode, int spot)
    {
        using var game = new KickedOffMatch();
        var camera = game.Director.cameraSmoothFollow;
        camera.positionID = mode;

        game.Driver.Tick();
        Assert.Equal(camera.cameraTransforms[spot].Position, camera.Node.Position);
        Assert.Equal(camera.cameraTransforms[spot].Rotation, camera.Node.Rotation);
    }
}
