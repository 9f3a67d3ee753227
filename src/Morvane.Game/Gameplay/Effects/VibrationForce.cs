namespace Morvane.Game;

/// <summary>Something that shakes the camera for as long as it is registered.</summary>
public abstract class VibrationForceBase : Component
{
    public float powerMax = 10;
    public int vibrato = 100;

    /// <summary>Where its strength has fallen to nothing; infinite for no fall-off.</summary>
    public float radius = 450;

    public bool isAdded { get; private set; }

    public float mathStrengthAt(Vector2 place) =>
        radius > 0 ? powerMax * Geometry.Clamp01(1 - Vector2.Distance(place, Transform.PositionXY) / radius) : 0;

    protected void setRegistered(bool isRegistered)
    {
        if (isRegistered == isAdded || CameraVibrationController.instance is not { } camera)
        {
            return;
        }

        isAdded = isRegistered;
        if (isRegistered)
        {
            camera.addVibratior(this);
        }
        else
        {
            camera.removeVibratior(this);
        }
    }

    protected override void OnDisable() => setRegistered(false);
}

public class VibrationForce : VibrationForceBase, IFixedUpdate
{
    /// <summary>Shakes only while it is away from where it was created.</summary>
    public bool isCheckMove;

    Vector2 oldPosition;

    public void FixedUpdate()
    {
        if (isCheckMove)
        {
            setRegistered(Transform.PositionXY != oldPosition);
        }
    }

    protected override void OnCreate() => oldPosition = Transform.PositionXY;

    protected override void OnEnable() => setRegistered(!isCheckMove || Transform.PositionXY != oldPosition);
}

/// <summary>Switched on by its enemy for the length of a dash.</summary>
public class VibrationForceForEnemy : VibrationForceBase
{
    public void setEnableVibrationForce(bool isEnable) => setRegistered(isEnable);
}
