/*
 * Decides what a contact does to the missile. A wall is looked at first and ends a missile that
 * breaks by walls, a lob in flight included. Otherwise a tagged fighter's circle collider counts,
 * once per launch, since shoot clears isHited; for a lob it counts only after flyLobbed has set
 * isBomImpact. doHit then picks the damage by whose stats the shot carries.
 */
namespace Morvane.Game;

public partial class MissileController : ITriggerEnter
{
    /// <summary>Flies on after its hit; it still hits only once.</summary>
    public bool isPenetrate;
    public bool isBreakByWall = true;
    public bool isEnableHitEffectByWallHit;
    public bool isBypassReflectAndLeech;

    /// <summary>Strikes with <see cref="ownerStats"/> instead of <see cref="damageSet"/>.</summary>
    public bool isUseOwnerStats;
    public DamageBase damageSet = new();
    public CommonStats? ownerStats;

    /// <summary>Only for the player's missiles.</summary>
    public float damageAmp = 1;
    public Template? hitEffect;

    bool isHited;

    public void OnTriggerEnter(Collider other)
    {
        if (isBreakByWall && (Layers.Mask(other.Object.Layer) & Layers.WallMask) != 0)
        {
            if (isEnableHitEffectByWallHit)
            {
                showHitEffect();
            }

            vanish();
        }
        else if (!isHited && (!isBom || isBomImpact)
            && other is CircleCollider { Object.Tag: PlayerController.playerTag or EnemyController.enemyTag })
        {
            // Set before the hit, so that a missile that flies on, or overlaps two fighters at
            // once, hits only the first.
            isHited = true;
            doHit(other.Object);
            if (!isPenetrate)
            {
                vanish();
            }
        }
    }

    void doHit(SceneObject fighter)
    {
        showHitEffect();
        if (CommonHelper.getCommonStats(fighter) is not { } defender)
        {
            return;
        }

        // Owner stats that were never set fall back to damageSet.
        if (!isUseOwnerStats || ownerStats is null)
        {
            Judgement.Judge(defender, damageSet);
        }
        else if (!CommonHelper.checkPlayerStats(ownerStats))
        {
            Judgement.Judge(ownerStats, defender, isSpecialAttack: false, isJudgeEvent: false, isBypassReflectAndLeech, out _);
        }
        else if (Judgement.Judge(defender, ownerStats, isSpecialAttack: false, damageAmp, out var experience))
        {
            // Only shots with the player's stats get here, so a true result pays the player.
            PlayerController.instance?.addExperience(experience);
            ownerStats.kill.inc();
        }
    }

    void showHitEffect() => hitEffect?.Instantiate(Transform.Position, Transform.Parent);
}
