namespace Morvane.Autoplay;

// Fighting back, and knowing when not to.
sealed partial class Autoplayer
{
    // Shares of the hero's life.
    const float DrinkBelow = 0.35f;
    const float FleeBelow = 0.3f;
    const float RejoinAt = 0.65f;
    const float RestBelow = 0.75f;

    /// <summary>An enemy at the end of a longer walk is no part of this fight.</summary>
    const float FightingDistance = 420;

    /// <summary>The lead over a pursuer that makes a rest worth beginning.</summary>
    const float SafeDistance = 230;

    bool isRecovering, isFleeing;
    (float Life, float Time) lastGain;
    float standsGroundUntil;

    IEnumerable<EnemyController> Hunters => around.Enemies.Where(enemy => enemy.IsHunting);

    bool Fight()
    {
        var foes = Hunters.Where(enemy => !hint.IsHurried || enemy.Distance < 1.5f * Reach).ToList();
        var healers = around.Enemies.Where(enemy => enemy.isHealer && foes.Contains(enemy.healTarget!));
        return agenda.Pursue(foes.Concat(healers).Where(enemy => enemy.CanBeFought).Select(Slaying), FightingDistance);
    }

    Errand Slaying(EnemyController enemy) => new(enemy, around.Name(enemy), () => legs.RouteTo(enemy), way => Attack(enemy, way))
    {
        Left = 2000 * enemy.stats.vitality.getCharge(),

        // Finish what was begun; else healers first, and a boss's helpers before the boss.
        Appeal = (Hero.target == enemy.Object ? 60 : 0) + (enemy.isHealer ? 150 : 0) - (enemy.isBoss ? 120 : 0),
    };

    void Attack(EnemyController enemy, Route route)
    {
        // Whoever runs after a charge meets it coming back off a wall.
        if (enemy is { IsCharging: true, dashAttackMoveSpeed: > 0 } && !route.IsBold)
        {
            legs.StandBy();
            return;
        }

        legs.GoFor(enemy, route);
        var isStriking = !around.IsOver && Hero.isAttack && Hero.target == enemy.Object;
        if (isStriking && Hero.specialButton.Interactable && IsWorthTheSpecial(enemy))
        {
            hand.Tap(Hero.specialButton);
        }
    }

    bool IsWorthTheSpecial(EnemyController enemy) =>
        enemy.stats.vitality.getCharged() > 3 * MeanBlow || Hunters.Count(other => other.Distance < 100) >= 2;

    bool Recover()
    {
        var isPressed = Hunters.Any(enemy => enemy.Distance < enemy.stats.attackDistance.Mean + 30);
        if (Life < DrinkBelow && isPressed && pack.Drink())
        {
            return true;
        }

        if (!NeedsRest())
        {
            isFleeing = false;
            return false;
        }

        isFleeing = isPressed || (isFleeing && Hunters.Any(enemy => enemy.Distance < SafeDistance));
        diary.Note(isFleeing ? "retreats" : "rests");
        if (isFleeing && Refuge() is { } refuge)
        {
            legs.Walk(refuge);
        }
        else if (!legs.Dodge(HeroPosition) && !Hero.isHealing)
        {
            hand.Halt();
            hand.Tap(Hero.healButton);
        }

        return true;
    }

    bool NeedsRest()
    {
        if (!isRecovering || Life > lastGain.Life)
        {
            lastGain = (Life, Time.Now);
        }

        // Cornered, or never left in peace.
        if (Time.Now - lastGain.Time > 6)
        {
            standsGroundUntil = Time.Now + (Hunters.Any() ? 12 : 3);
        }

        var isHunted = hint.IsHurried || Hunters.Any();
        var enough = isHunted ? (isRecovering ? RejoinAt : FleeBelow) : (isRecovering ? 0.99f : RestBelow);
        return isRecovering = Life < enough && Time.Now > standsGroundUntil;
    }

    /// <summary>Far from every enemy, and not by way of one.</summary>
    Route? Refuge()
    {
        var places = chart.Within(600).ToList();
        return places.Count == 0 ? null : chart.RouteTo(Patch.Circle(places.MaxBy(Safety).Point), 1);

        float Safety((Vector2 Point, float Length) place) =>
            around.Enemies.Min(enemy => MathF.Min(Vector2.Distance(enemy.Place, place.Point), 360)) - 0.3f * place.Length;
    }
}
