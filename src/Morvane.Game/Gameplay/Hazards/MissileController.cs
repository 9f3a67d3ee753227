namespace Morvane.Game;

/// <summary>
/// A projectile, with a body and a trigger. It is launched whenever it is enabled: one from an active template is on its way
/// to the player before its creator can set a field.
/// </summary>
public partial class MissileController : DirectionPrefabBase
{
    // A lob may fly a little farther than its thrower can aim.
    const float lobRangeAmp = 1.05f;

    public Transform? target;

    /// <summary>Zero aims at the target or the player. Its length scales the speed.</summary>
    public Vector2 direction;

    /// <summary>Flies by force: <see cref="speed"/> is then the force.</summary>
    public bool isAccelerateMode;
    public float speed = 8;

    /// <summary>The length of its flight; 0 for no limit.</summary>
    public float distanceMax = 2896;

    /// <summary>Seconds after the launch during which it steers.</summary>
    public float homingLimitTime;
    public float rotationSmooth;

    /// <summary>Lobbed: flies to where its aim stood at the launch, and hits only there.</summary>
    public bool isBom;

    /// <summary>The height of a lob over <see cref="distanceMax"/>.</summary>
    public int bomHighMax;

    /// <summary>Marks the place where a lob will come down.</summary>
    public Template? bomWarningPrefab;

    Body body = null!;
    bool isShooted;
    Vector2 currentPosition;
    float moveDistance;
    float startTime;
    float rotVelocity;
    Vector2 bomStartPosition;
    Vector2 bomImpactPosition;
    float bomDistance;
    float bomHigh;
    bool isBomImpact;
    SceneObject? bomWarning;

    float unitsPerSecond => speed * CommonStats.dMorvaneSpeed;

    bool isHoming => Time.Now - startTime < homingLimitTime;

    /// <summary>The offset of a picture that is some way through a jump.</summary>
    public static Vector2 mathArc(float height, float travelled, float length) =>
        new(0, length > 0 ? height * MathF.Sin(Geometry.Clamp01(travelled / length) * MathF.PI) : 0);

    public void setVelocity(Vector2 v) => Require<Body>().Velocity = v;

    public void setDirectionMove(Vector2 dir, float speed) => setVelocity(dir * speed);

    /// <summary>Makes it the shot of an enemy, or of that enemy's mine.</summary>
    public void setOwner(CommonStats? owner)
    {
        if (isBom && bomHighMax > 0 && owner is not null)
        {
            distanceMax = owner.attackDistance.mathTotal() * lobRangeAmp;
        }

        if (isUseOwnerStats)
        {
            ownerStats = owner;
        }
    }

    public void shoot()
    {
        (isShooted, isHited, isBomImpact) = (true, false, false);
        (moveDistance, currentPosition, startTime) = (0, body.Position, Time.Now);
        var aim = target.OrNull() ?? PlayerController.instance.OrNull()?.Transform;
        (bomStartPosition, bomImpactPosition) = (currentPosition, aim?.PositionXY ?? currentPosition);
        bomDistance = Vector2.Distance(bomStartPosition, bomImpactPosition);
        bomHigh = distanceMax > 0 ? bomDistance * bomHighMax / distanceMax : 0;

        var isPreset = direction != Vector2.Zero;
        if (!isPreset)
        {
            direction = (bomImpactPosition - currentPosition).Normalized;
            target = homingLimitTime > 0 ? aim : target;
        }

        if (isPreset || !target.Exists())
        {
            body.Velocity = direction * unitsPerSecond;
        }
    }

    public override void FixedUpdate()
    {
        if (!isShooted)
        {
            return;
        }

        if (isBomImpact)
        {
            showHitEffect();
            vanish();
        }
        else if ((!target.Exists() && direction == Vector2.Zero) || (distanceMax > 0 && moveDistance >= distanceMax)
            || (target.Exists() && CommonHelper.getCommonStats(target.Object) is { isDead: true }))
        {
            vanish();
        }
        else
        {
            fly();
            base.FixedUpdate();
        }
    }

    protected override void OnCreate() => body = Require<Body>();

    protected override void OnEnable()
    {
        base.OnEnable();
        shoot();
    }

    protected override void OnDisable()
    {
        (target, direction) = (null, Vector2.Zero);
        bomWarning.OrNull()?.Destroy();
        bomWarning = null;
    }

    void fly()
    {
        var stride = unitsPerSecond * Time.FixedDelta;
        if (isBom)
        {
            flyLobbed(stride);
            return;
        }

        var isSteered = isHoming && steer();
        if (isAccelerateMode)
        {
            body.AddForce(direction * stride);
            moveDistance += Vector2.Distance(currentPosition, body.Position);
            currentPosition = body.Position;
            return;
        }

        moveDistance += stride;
        if (isSteered)
        {
            body.MoveTo(body.Position + direction * stride);
        }
        else if (homingLimitTime > 0 && !isHoming)
        {
            body.Velocity = direction * unitsPerSecond;
        }
    }

    void flyLobbed(float stride)
    {
        bomWarning ??= bomWarningPrefab?.Instantiate(bomImpactPosition.WithZ(0), Transform.Parent);
        var remaining = bomImpactPosition - body.Position;
        if (remaining.Length() < 2 * stride)
        {
            // All that it already overlaps must count as a fresh contact.
            isBomImpact = true;
            foreach (var collider in Object.GetAll<Collider>())
            {
                collider.Enabled = false;
                collider.Enabled = true;
            }
        }
        else
        {
            direction = remaining.Normalized;
            body.Velocity = direction * unitsPerSecond;
            moveDistance += stride;
        }

        spritePrefabOffset = mathArc(bomHigh, moveDistance, bomDistance);
        updatePrefabOffset();
    }

    bool steer()
    {
        if (!target.Exists())
        {
            return false;
        }

        var wanted = (target.PositionXY - body.Position).Normalized;
        direction = Mathfx.SmoothRotateTo(
            direction, wanted, ref rotVelocity, rotationSmooth, float.PositiveInfinity, Time.FixedDelta);
        return true;
    }

    // Destruction waits for the end of the frame, which may hold more contacts and more steps.
    void vanish()
    {
        Object.SetActive(false);
        Object.Destroy();
    }
}
