namespace Morvane.Game;

public partial class EnemyController
{
    public Template? minePrefab;
    public MineSetPosition mineSetPosition = MineSetPosition.Me;
    public float mineShootDistance;
    public float mineStartDelay;
    public float mineCooldownTime;
    public bool isMineResetEachOnBattle;

    /// <summary>Lays the mine as it takes its stance, instead of in place of the blow.</summary>
    public bool isMineBeforeAttack;

    // A mine is due; it takes the place of the next blow.
    bool isMineShooting;
    float mineNextSootTime;

    public enum MineSetPosition
    {
        Target,
        Me,
    }

    public void resetMine() => mineNextSootTime = Time.Now + mineStartDelay;

    public void setNextMineTime() => mineNextSootTime = Time.Now + mineCooldownTime;

    void mineProc() => isMineShooting |= minePrefab is not null && !isBackToHome && Time.Now > mineNextSootTime
        && checkTargetDistance(mineShootDistance) == Reach.Within;

    /// <summary>A mine that was due for a target that it gave up is not laid.</summary>
    void dropDueMine() => isMineShooting = false;

    void layMine()
    {
        isMineShooting = false;
        setNextMineTime();
        if ((mineSetPosition == MineSetPosition.Me ? Object : target.OrNull()) is { } site)
        {
            shakeCamera();
            createAt(minePrefab, site.Transform.PositionXY.WithZ(0))?.Get<MineController>()?.ownerStats = stats;
        }
    }
}
