/*
 * Chooses the visual child by the vector from where the object was enabled to where it stands now,
 * not by its last step. Enabling shows the choice for Down; each fixed step then selects again and
 * replaces the child only if the choice has changed. MissileController shifts that child through
 * spritePrefabOffset to lift a lob.
 */
using static Morvane.Game.CharacterAnimationController;

namespace Morvane.Game;

/// <summary>Shows, as a child, the one of four visuals that suits the way its object has come since it was enabled.</summary>
public class DirectionPrefabBase : Component, IFixedUpdate
{
    public Template? moveUp, moveRight, moveDown, moveLeft;
    public Vector2 spritePrefabOffset;

    Vector2 oldPosition;
    Template? currentPrefab;
    SceneObject? _inst;

    public virtual void FixedUpdate()
    {
        var moved = Transform.PositionXY - oldPosition;
        if (moved != Vector2.Zero
            && select(VectorToDirectionState(moved, DirectionState.Down)) is var prefab && prefab != currentPrefab)
        {
            show(prefab);
        }
    }

    protected override void OnEnable()
    {
        oldPosition = Transform.PositionXY;
        show(select(DirectionState.Down));
    }

    protected virtual void updatePrefabOffset() => _inst.OrNull()?.Transform.LocalPosition = spritePrefabOffset.WithZ(0);

    /// <summary>
    /// Down has no arm of its own, so it takes the fallback, as does a direction whose template is
    /// unset.
    /// </summary>
    Template? select(DirectionState direction) => direction switch
    {
        DirectionState.Left => moveLeft,
        DirectionState.Right => moveRight,
        DirectionState.Up => moveUp,
        _ => null,
    } ?? selectNotNull(moveDown, moveUp, moveRight, moveLeft);

    void show(Template? prefab)
    {
        _inst.OrNull()?.DestroyNow();
        currentPrefab = prefab;
        _inst = prefab?.Instantiate(Transform);
        updatePrefabOffset();
    }
}
