namespace Morvane.Game;

/// <summary>Strikes at enemies picked at random around the player.</summary>
public abstract class ItemAddonSubProc_RangedBase : ItemAddonBase.ItemAddonSubProcBase
{
    public float range;
    public int targetCountMax;
    public float damageAmp = 1;

    /// <summary>Spares the enemy that set the addon off.</summary>
    public bool isExceptPlayerTarget = true;

    protected override object?[] ownParams => [range, targetCountMax, damageAmp];

    public override void doSubProc(
        PlayerController owner, CommonStats? targetStats, ref float damage, CommonStats? attacker, CommonStats? defender)
    {
        if (targetStats is null)
        {
            return;
        }

        // On loan, since a kill may set this off again from inside the loop.
        using var found = Scratch<Collider>.Rent();
        var _targetResults = found.Items;
        Physics.OverlapCircle(owner.Transform.PositionXY, range, CommonHelper.getCharacterLayerMask(0), _targetResults);
        CommonHelper.Shuffle(ref _targetResults, _targetResults.Count);
        var strikesLeft = targetCountMax + extraStrikes(owner);
        foreach (var collider in _targetResults)
        {
            if (collider is CircleCollider && CommonHelper.checkEnemy(collider.Object)
                && CommonHelper.checkTargetLive(collider.Object)
                && CommonHelper.getCommonStats(collider.Object) is { } enemy && !(isExceptPlayerTarget && enemy == targetStats))
            {
                strike(owner, enemy, isUnderOwnersBlow: attacker == owner.stats && enemy == defender);
                if (--strikesLeft <= 0)
                {
                    break;
                }
            }
        }
    }

    protected virtual int extraStrikes(PlayerController owner) => 0;

    protected abstract void strike(PlayerController owner, CommonStats enemy, bool isUnderOwnersBlow);
}

/// <summary>Instant hits.</summary>
public sealed class ItemAddonSubProc_DirectLongRangeAttack : ItemAddonSubProc_RangedBase
{
    public bool isSpecialAttack;
    public Template? effectPrefab;

    protected override void strike(PlayerController owner, CommonStats enemy, bool isUnderOwnersBlow)
    {
        createEffect(effectPrefab, enemy.owner);

        // The blow that is still under way reports its own defender's death, and is credited with it.
        if (Judgement.Judge(enemy, owner.stats, isSpecialAttack, damageAmp, out var exp) && !isUnderOwnersBlow)
        {
            owner.addExperience(exp);
            owner.stats.kill.inc();
        }
    }
}

/// <summary>Homing missiles; each missile point beyond the first adds a shot.</summary>
public sealed class ItemAddonSubProc_MissileLauncher : ItemAddonSubProc_RangedBase
{
    public required Template missilePrefab;

    protected override int extraStrikes(PlayerController owner) => Math.Max((int)owner.stats.missile.mathTotal() - 1, 0);

    protected override void strike(PlayerController owner, CommonStats enemy, bool isUnderOwnersBlow) =>
        missilePrefab.Instantiate(owner.Transform.Parent, shot =>
        {
            var missile = shot.Require<MissileController>();
            shot.Transform.Position = owner.Transform.Position;
            (missile.ownerStats, missile.target, missile.damageAmp) = (owner.stats, enemy.owner.Transform, damageAmp);
        }).SetActive(true);
}
