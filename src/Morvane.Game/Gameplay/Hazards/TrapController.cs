/*
 * Builds its own CommonStats on creation and, when something on the player layer enters, passes
 * them with that object's stats to Judgement. There is no timer or contact list, so staying in
 * contact does nothing more. It also holds faceMovement, which TrapBase shares.
 */
namespace Morvane.Game;

/// <summary>A trap that strikes one blow, by the ordinary damage rule, each time the player comes into contact with it.</summary>
public class TrapController : Component, IFixedUpdate, ITriggerEnter
{
    public int tickDamageLow = 1, tickDamageHigh = 1;

    Vector2 oldPosition;
    CharacterAnimationController? cac;

    public CommonStats stats { get; private set; } = null!;

    public void FixedUpdate() => faceMovement(cac, ref oldPosition);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == Layers.Player && CommonHelper.getCommonStats(other.Object) is { } victim)
        {
            Judgement.Judge(stats, victim, isSpecialAttack: false, out _);
        }
    }

    /// <summary>
    /// The caller keeps the last position, which changes only on movement, so a figure at rest
    /// keeps its facing. A step from (2, 3) to (2, 5) gives the vector (0, 2).
    /// </summary>
    internal static void faceMovement(CharacterAnimationController? figure, ref Vector2 oldPosition)
    {
        if (figure is not null && figure.Transform.PositionXY is var position && position != oldPosition)
        {
            figure.directionState =
                CharacterAnimationController.VectorToDirectionState(position - oldPosition, figure.directionState);
            oldPosition = position;
        }
    }

    protected override void OnCreate()
    {
        // Without this the first step would measure movement from (0, 0).
        oldPosition = Transform.PositionXY;
        cac = Get<CharacterAnimationController>();
        // The damage fields are read only here, so changing them later does not alter the stats.
        stats = new CommonStats
        {
            vitality_init = int.MaxValue,
            defense_init = int.MaxValue,
            damage_low_init = tickDamageLow,
            damage_high_init = tickDamageHigh,
        };
        stats.init(Object);
    }
}
