namespace Morvane.Game;

/// <summary>Makes every blow seen and heard: a spark, a flash of the figure that was struck, and a sound.</summary>
public class BlowFeedback : Component
{
    // A trap strikes many times a second, and most blows are told by two events.
    const float repeatInterval = 0.1f;
    const float flashTime = 0.16f;

    public required Look onHero, onEnemy, onEnemySpecial;

    CommonStats? lastDefender;
    float lastTime = float.NegativeInfinity;

    protected override void OnEnable()
    {
        Judgement.OnJudgeEvent += onJudge;
        Judgement.OnJudgeForceEvent += onJudge;
    }

    protected override void OnDisable()
    {
        Judgement.OnJudgeEvent -= onJudge;
        Judgement.OnJudgeForceEvent -= onJudge;
    }

    // A flat copy of the figure's picture, laid over it and fading.
    static void flash(SpriteRenderer picture, SceneObject owner, Color color)
    {
        var copy = owner.AddChild("~Flash", picture.Transform.LocalPosition)
            .Add(new SpriteRenderer { Material = { Blend = Blend.Silhouette } });
        Tweens.Start(copy, flashTime, t =>
        {
            copy.Sprite = pictureOf(owner)?.Sprite;
            copy.Color = color.WithAlpha(color.A * (1 - t));
        }).Eased(Ease.InQuad).Then(() => copy.Object.Destroy());
    }

    static SpriteRenderer? pictureOf(SceneObject fighter) =>
        (fighter.Get<CharacterAnimationController>()?.currentInstance.OrNull() ?? fighter).Get<SpriteRenderer>();

    void onJudge(CommonStats? attacker, CommonStats defender, float damage, bool isSpecialAttack)
    {
        var isRepeat = defender == lastDefender && Time.Now - lastTime < repeatInterval;
        if (damage <= 0 || isRepeat || defender.owner.OrNull() is not { } owner)
        {
            return;
        }

        var look = CommonHelper.checkPlayerStats(defender) ? onHero : isSpecialAttack ? onEnemySpecial : onEnemy;
        var picture = pictureOf(owner);
        var middle = picture?.Sprite is { } sprite ? picture.Transform.ToWorld(sprite.Bounds.Center) : owner.Transform.PositionXY;
        look.spark.Instantiate(middle.WithZ(0), owner.Transform.Parent);
        if (picture is not null)
        {
            flash(picture, owner, look.flash);
        }

        // All the blows of one sweep share one sound.
        if (Time.Now != lastTime)
        {
            SEAudioLibrary.doPlay(look.soundName, owner.Transform);
        }

        (lastDefender, lastTime) = (defender, Time.Now);
    }

    public sealed record Look(Template spark, Color flash, string soundName);
}
