namespace Morvane.Game;

public partial class EnemyController
{
    public const float spawnRadius = 32;
    public const float spawnSpaceRadius = 32;

    public readonly FlagActionEvent m_onWillDeadActions = [];
    public readonly FlagActionEvent m_onDeadActions = [];

    public bool isFixedDrop;
    public string fixedDropItemID = "";
    public bool isForceDisableDrop;
    public List<Template?> spawnOnDead = [];
    public Template? deadEffectPrefab;

    bool isDying;

    /// <summary>Brought to no life. It dies in its next step, and until then it does nothing more.</summary>
    bool hasFallen => stats.isDead || !CommonStats.checkLive(stats);

    public void doDead() => doDead(true, true);

    public void doDead(bool isDrop) => doDead(isDrop, true);

    public void doSuicide() => doDead(false, false);

    /// <summary>A dead enemy is hidden, not destroyed. Only the first call drops anything or raises events.</summary>
    public void doDead(bool isDrop, bool isEvent)
    {
        if (isDying)
        {
            return;
        }

        if (!stats.isDead)
        {
            isDying = true;
            createAt(deadEffectPrefab, Transform.Position);
            raise(m_onWillDeadActions);
            foreach (var template in spawnOnDead)
            {
                var place = CommonHelper.findSpaceAround(position, spawnRadius, spawnSpaceRadius, Layers.ObstacleMask);
                createAt(template, place.WithZ(0));
            }

            if (isDrop && !isForceDisableDrop)
            {
                doDrop();
            }

            stats.isDead = true;
            raise(m_onDeadActions);
            isDying = false;
        }

        doReset(false);

        // A failing floor script must not leave an enemy that can never die.
        void raise(FlagActionEvent actions)
        {
            if (isEvent)
            {
                Log.Guard(actions, static handlers => handlers.Invoke(FlagControllerActionType.match));
            }
        }
    }

    /// <summary>Ends whatever it was doing and puts it back home: alive and whole, or hidden.</summary>
    public void doReset(bool isActive)
    {
        if (initialized)
        {
            abandonLifeBarLoad();
            cancelLeapAttack();
            resetDashAttack();
            resetMissile();
            endHeal();
            resetRetreat();
            placeWithoutWalking(homePosition);
            if (isActive)
            {
                stats.isDead = false;
                stats.vitality.setCharge(1);
            }
        }

        Object.SetActive(isActive);
    }

    bool dieIfLifeless()
    {
        if (CommonStats.checkLive(stats))
        {
            return false;
        }

        doDead();
        return true;
    }

    void doDrop()
    {
        if (Get<CustomItemDropperBase>() is { } dropper)
        {
            dropper.doCustonDrop();
        }
        else if ((isFixedDrop ? fixedDropItemID : StageRoot.instance.OrNull()?.itemDropper?.dropRoll()) is { Length: > 0 } itemID)
        {
            TreasuryBoxController.doInstantiate(itemID, Transform);
        }
    }
}
