/*
 * Turns each frame's touches into one of two results: a target, or a point in moveTo to walk to.
 * processTouches hands each touch to processTouch, which sends a press to beginTouch and a slide
 * to moveTouch, and deals with the lift itself. What lay under the finger at the press is kept in
 * touchLives until the lift, and later phases of the touch are judged against it. The select and
 * removeSelector methods put a marker on the target and take it away; its template may have to
 * load first, in showSelector.
 */
namespace Morvane.Game;

// How touches become a target or a destination.
public partial class PlayerController
{
    /// <summary>
    /// A length on the stage, not in screen pixels: the circle is laid around the converted stage
    /// point.
    /// </summary>
    public const float characterSelectFingerRadius = 16;

    // A finger that slides this share of the screen's width off its target lets go of it.
    const float releaseSlide = 0.125f;

    /// <summary>An enemy, a keeper or a treasure box.</summary>
    public SceneObject? target;

    /// <summary>Seconds before the same enemy can be picked up again by hitting the hero.</summary>
    public float reAutoTargetWaitTime = 1;

    /// <summary>
    /// Keyed by the touch's place in the input array. A press that is refused or taken by a sign
    /// leaves no entry, so its later moves neither steer nor select.
    /// </summary>
    readonly Dictionary<int, TouchDataSet> touchLives = [];
    /// <summary>
    /// Shared by all overlap queries, so beginTouch copies it into an array before the next query
    /// writes here.
    /// </summary>
    readonly List<Collider> _touchOnCaracterDetectResult = [];
    /// <summary>
    /// Held weakly, so the template can be collected between uses; showSelector then loads it
    /// again.
    /// </summary>
    readonly WeakReference<Template?> _selector_wwake = new(null);
    bool isTouching;
    /// <summary>
    /// Keeps autoTarget from picking up again at once what was just let go. FixedUpdate clears it.
    /// </summary>
    SceneObject? lastUnselectRequestTarget;
    SceneObject? charactorSelectorInst;
    int contactFilter;
    bool isSelectorLoading;

    public void unselectTarget(SceneObject unselectRequestTarget)
    {
        // Noted even when it is not the current target, so autoTarget skips it either way.
        lastUnselectRequestTarget = unselectRequestTarget;
        if (target == unselectRequestTarget)
        {
            unselectTarget();
        }
    }

    public void unselectTarget()
    {
        removeSelector();
        target = null;
    }

    void resetInput()
    {
        unselectTarget();
        // A finger that is still down loses its entry here and must be lifted and pressed again
        // before it steers.
        touchLives.Clear();
        isTouching = isMoveUpdate = isAttack = isWeaponSwing = false;
        isMoveAbort = true;
        moveTo = Vector3.Zero;
        removeMoveMarker();
    }

    void processTouches()
    {
        // Compares by the order of the enum: a state declared after TreasureChestPanel blocks
        // touches, so a new state's place in the enum matters. The target itself is kept.
        if (UIRoot.getUIState() > UIRoot.UIState.TreasureChestPanel)
        {
            isTouching = false;
            touchLives.Clear();
            return;
        }

        var touches = InputController.touches ?? [];
        for (var index = 0; index < touches.Length; index++)
        {
            processTouch(index, touches[index]);
            isWeaponSwing = false;
        }
    }

    void processTouch(int index, Touch touch)
    {
        var point = StageRoot.screenPointToStagePosition(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            beginTouch(index, touch.Position, point);
        }
        else if (touch.IsLifted)
        {
            // Remove comes first so that the entry goes for a cancelled touch too. Only a touch
            // that had an entry and truly ended fires the special.
            if (touchLives.Remove(index) && touch.Phase == TouchPhase.Ended && isWillSpecial)
            {
                requestRangedSpecial(point.XY);
            }

            isTouching = false;
        }
        else if (touchLives.TryGetValue(index, out var live))
        {
            if (touch.Phase == TouchPhase.Moved)
            {
                moveTouch(index, live, touch.Position, point);
            }

            // A press on empty ground steers for as long as it is held, even when the finger
            // rests, because walkTo runs again each frame. That also drops a target picked up in
            // the meantime.
            if (live.targetCharacters.Length == 0)
            {
                isTouching = true;
                walkTo(point);
            }
        }
    }

    void beginTouch(int index, Vector2 screenPoint, Vector3 point)
    {
        // Must go before the refusal below, or a refused press would inherit the entry of an
        // earlier touch with the same index.
        touchLives.Remove(index);

        // A widget that took the press may have slid away from under the finger already.
        if (Pointers.Selected is not null || !UIRoot.mainWindowContainsScreenPoint(screenPoint))
        {
            return;
        }

        isTouching = true;
        touchOnCaracterDetector(point);
        if (_touchOnCaracterDetectResult.Find(static found => found.Object.Layer == Layers.UI) is { } sign)
        {
            sign.Get<FloorInteractionReceiver>()?.onTouch();
            target = null;
            return;
        }

        // Must be stored before setTarget, which finds its candidates through this entry; without
        // it nothing could be selected.
        touchLives[index] = new TouchDataSet([.. _touchOnCaracterDetectResult], screenPoint);
        if (!setTarget(index, point))
        {
            walkTo(point);
        }
    }

    void moveTouch(int index, TouchDataSet live, Vector2 screenPoint, Vector3 point)
    {
        // Without a target the destination follows the finger, but stays at its last value while
        // the finger is outside the main window. With one, both a long slide and leaving the
        // target are needed to let go: on a screen 800 wide the limit is 800 * 0.125 = 100, and
        // exactly 100 still holds.
        if (!target.Exists())
        {
            moveTo = UIRoot.mainWindowContainsScreenPoint(screenPoint) ? point : moveTo;
        }
        else if (Vector2.Distance(screenPoint, live.touchStartScreenPos) > Screen.Width * releaseSlide
            && touchCharacterSelected(index, point)?.Object != target)
        {
            target = null;
        }
    }

    /// <summary>
    /// Walking and having a target exclude each other, so all three are set together. The marker is
    /// not touched here.
    /// </summary>
    void walkTo(Vector3 point) => (isMoveUpdate, moveTo, target) = (true, point, null);

    int touchOnCaracterDetector(Vector3 point)
    {
        var mask = CommonHelper.getUILayerMask(CommonHelper.getCharacterLayerMask(0));
        contactFilter = isSpecialAttacking ? mask : CommonHelper.getTreasuryBoxLayerMask(mask);
        Physics.OverlapCircle(point.XY, characterSelectFingerRadius, contactFilter, _touchOnCaracterDetectResult);
        return _touchOnCaracterDetectResult.Count;
    }

    // Of what lay under the finger when it went down and still does, the last character wins, else the first thing.
    Collider? touchCharacterSelected(int index, Vector3 point)
    {
        if (!touchLives.TryGetValue(index, out var live))
        {
            return null;
        }

        touchOnCaracterDetector(point);
        Collider? choice = null;
        foreach (var collider in live.targetCharacters)
        {
            // Colliders may have been destroyed since the press, hence Exists. With a box, enemy A
            // and enemy B in that order, all still under the finger, the box is taken first, A
            // replaces it as a character, and B replaces A.
            if (collider.Exists()
                && _touchOnCaracterDetectResult.Contains(collider)
                && (choice is null || collider.Object.Layer == Layers.Character))
            {
                choice = collider;
            }
        }

        return choice;
    }

    bool setTarget(int index, Vector3 point)
    {
        // Finding nothing, an inactive object or one tagged NoTarget gives false, and beginTouch
        // then walks to the point instead.
        if (touchCharacterSelected(index, point)?.Object is not { ActiveInHierarchy: true, Tag: not "NoTarget" } chosen)
        {
            return false;
        }

        // An armed dagger aims at the point where the finger lifts.
        if (!(playerClass == Universe.PlayerClass.Dagger && isWillSpecial))
        {
            select(chosen);
            isMoveUpdate = false;
        }

        // True also when the armed dagger selected nothing, so that the press does not make the
        // hero walk.
        return true;
    }

    /// <summary>
    /// Called when the hero is the defender of a judged hit; it never replaces a target that still
    /// exists. The wait is kept on the enemy, so another attacker can be picked meanwhile. With a
    /// wait of 1, an enemy picked at time 10 gets 11, and a hit at exactly 11 is still refused.
    /// </summary>
    void autoTarget(SceneObject? attacker)
    {
        if (isAutoTarget
            && !target.Exists()
            && attacker != lastUnselectRequestTarget
            && attacker.OrNull()?.Get<EnemyController>() is { } enemy
            && enemy.nextAutoTargetTime < Time.Now)
        {
            enemy.nextAutoTargetTime = Time.Now + reAutoTargetWaitTime;
            isAttack = isWeaponSwing = false;
            select(enemy.Object);
        }
    }

    void select(SceneObject chosen)
    {
        removeSelector();
        target = chosen;
        // While a load is running no second routine is started: the running one reads target when
        // it is done and so marks the newest choice.
        if (!isSelectorLoading)
        {
            StartRoutine(showSelector());
        }
    }

    IEnumerator showSelector()
    {
        if (!_selector_wwake.TryGetTarget(out var selectorTemplate))
        {
            isSelectorLoading = true;
            var load = Resources.LoadAsync<Template>("Selector");
            yield return load;
            _selector_wwake.SetTarget(selectorTemplate = load.Asset);
            isSelectorLoading = false;
        }

        // Read after the load, since the target may have changed or gone while it ran.
        if (target.Exists())
        {
            charactorSelectorInst = selectorTemplate?.Instantiate(target.Transform);
        }
    }

    void removeSelector()
    {
        // The marker hangs on the target and may have been destroyed along with it, which OrNull
        // allows for.
        charactorSelectorInst.OrNull()?.DestroyNow();
        charactorSelectorInst = null;
    }

    /// <summary>What lay under a finger, and where on the screen, when it went down.</summary>
    sealed record TouchDataSet(Collider[] targetCharacters, Vector2 touchStartScreenPos);
}
