namespace Morvane.Game;

public sealed class StartToAction : Component
{
    public readonly FlagActionEvent m_actions = [];

    protected override void OnStart()
    {
        m_actions.Invoke(FlagControllerActionType.match);
        Destroy();
    }
}

/// <summary>Told by the floor loader when its floor was loaded for a revival.</summary>
public sealed class ReviveToAction : Component
{
    public readonly FlagActionEvent m_actions = [];

    public void onRevive() => m_actions.Invoke(FlagControllerActionType.match);
}

/// <summary>Fires once, when the life of the enemy on this object first falls below a share.</summary>
public sealed class EnemyVitalityDecreaseToAction : Component
{
    public float vitalityPercent = 50;
    public readonly FlagActionEvent m_Actions = [];
    public bool actioned;

    public void doAction() => m_Actions.Invoke(FlagControllerActionType.enter);

    protected override void OnStart()
    {
        if (Get<EnemyController>() is { } enemy)
        {
            StartRoutine(watch(enemy));
        }
    }

    IEnumerator watch(EnemyController enemy)
    {
        yield return Wait.Until(() => enemy.initialized);
        enemy.stats.vitality.chargeOnChangeDispatcher.addCallbackWithSenddata(InstanceId, onChangeCharge);
    }

    void onChangeCharge(object? news)
    {
        // Marked first, since an action may change the enemy's life again.
        if (!actioned && Require<EnemyController>().stats.vitality.getCharge() < vitalityPercent / 100)
        {
            actioned = true;
            doAction();
        }
    }
}
