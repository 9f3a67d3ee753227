/*
 * Shows an effect for as long as at least one source requests it. The manager's init moves the
 * configured effects into a lookup by ID, and requests go by that ID into the effect's list of
 * link IDs. The list's events then make the controller create or destroy its single instance.
 */
namespace Morvane.Game;

/// <summary>Effects on the player of which one shows however many sources ask for it.</summary>
public class ExclusiveEffectManager
{
    public List<ExclusiveEffectController> effects = [];

    readonly Dictionary<string, ExclusiveEffectController> _effects = [];

    public void init(Component owner)
    {
        foreach (var effect in effects)
        {
            effect.Init(owner);
            // Two effects with the same ID would throw here.
            _effects.Add(effect.effectID, effect);
        }

        effects.Clear();
    }

    public void effectAddRequest(string effectID, int linkID)
    {
        if (_effects.TryGetValue(effectID, out var effect) && !effect.effectRequests.Contains(linkID))
        {
            effect.effectRequests.Add(linkID);
        }
    }

    public void effectRemoveRequest(string effectID, int linkID) =>
        _effects.GetValueOrDefault(effectID)?.effectRequests.Remove(linkID);
}

public class ExclusiveEffectController
{
    public readonly EventList<int> effectRequests = [];
    public string effectID = "";
    public Template? effectPrefab;

    Component? _owner;
    SceneObject? _effectInst;

    public void Init(Component owner)
    {
        _owner = owner;
        effectRequests.OnAdd += onChangeRequests;
        effectRequests.OnRemove += onChangeRequests;
    }

    void onChangeRequests(object? sender, EventListArgs<int> change)
    {
        // If links 3 and 7 both ask, removing 3 leaves a count of 1 and the effect stays; removing
        // 7 ends it.
        if (effectRequests.Count == 0)
        {
            _effectInst.OrNull()?.Destroy();
            _effectInst = null;
        }
        else if (!_effectInst.Exists() && _owner.Exists())
        {
            _effectInst = effectPrefab?.Instantiate(_owner.Transform, effect =>
            {
                effect.Name = "~" + effectID;
                effect.Transform.LocalPosition = Vector3.Zero;
            });
        }
    }
}
