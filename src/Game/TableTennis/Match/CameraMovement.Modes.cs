namespace Homeground.Game.TableTennis.Match;

public sealed partial class CameraMovement
{
    private const float FirstPersonNear = 2;
    private const float ThirdPersonNear = 0.3f;

    // The tilt of the lens against the rig, in degrees.
    private const float FirstPersonTilt = -6;
    private const float ThirdPersonTilt = -3;

    private const float ZoomedOffset = -2;
    private const float ZoomedHeightShare = 0.8f;

    // The offsets from the human in first and in third person. A negative distance is behind.
    public float Fps_Distance { get; init; } = 1;

    public float Fps_Hieht { get; init; } = 6;

    public float Fps_HorentalOffset { get; init; }

    public float Tps_Distance { get; init; } = -4;

    public float Tps_Hieht { get; init; } = 8;

    public float Tps_HorentalOffset { get; init; } = -3;

    public bool isFPSCam { get; private set; }

    public bool iszooming { get; private set; }

    private float NearPlane => isFPSCam ? FirstPersonNear : ThirdPersonNear;

    /// <summary>Comes lower and closer for the human's serve, in third person only.</summary>
    public void Zoom(bool zoomIn)
    {
        if (isFPSCam)
            return;

        iszooming = zoomIn;
        (HorentalOffset, height) = zoomIn ? (ZoomedOffset, ZoomedHeightShare * Tps_Hieht) : (0, Tps_Hieht);
    }

    public void SwitchCameraButton()
    {
        if (iszooming || scorecam)
            return;

        Prefs.SetFlag(PrefKeys.Fpscam, !isFPSCam);
        TakeStoredView();
    }

    private void TakeStoredView()
    {
        _player.Rackket2.Active = isFPSCam = Prefs.GetFlag(PrefKeys.Fpscam);
        (distance, height, HorentalOffset) =
            isFPSCam ? (Fps_Distance, Fps_Hieht, Fps_HorentalOffset) : (Tps_Distance, Tps_Hieht, Tps_HorentalOffset);
        Lens.Near = NearPlane;
        CameraTransform.LocalAngles = new Vector3(isFPSCam ? FirstPersonTilt : ThirdPersonTilt, 0, 0);

        var references = _player.References;
        references.encouragingTexts.LocalPosition = isFPSCam ? references.FpsCamPos : references.TpsCamPos;
    }
}
