namespace Morvane.Game;

public sealed partial class ItemController
{
    public const string effectResourcesPath = "Items/Effects/";

    /// <summary>The sharing key of the effect that a slot shows, by the slot's instance id.</summary>
    public static Dictionary<int, string> effectIDs = [];

    SceneObject? _effect;

    public void createItemEffect(PlayerController player)
    {
        if (!string.IsNullOrEmpty(itemStats?.effectPrefabName) && !isEffectShown(itemStats))
        {
            StartRoutine(loadItemEffectProc(player));
        }
    }

    public IEnumerator loadItemEffectProc(PlayerController player)
    {
        var item = itemStats!;
        removeEffect();
        var load = Resources.LoadAsync<Template>(effectResourcesPath + item.effectPrefabName);
        yield return load;
        var isWanted = itemStats == item && (isEquip || isUse) && player.Exists();
        if (!isWanted || load.Asset is null || _effect.Exists() || isEffectShown(item))
        {
            yield break;
        }

        if (!string.IsNullOrEmpty(item.effectID))
        {
            effectIDs[InstanceId] = item.effectID;
        }

        _effect = load.Asset.Instantiate(player.Transform, effect => effect.Require<ItemEffectController>().owner = this);
    }

    /// <summary>
    /// The effect is not handed on: another equipped item with the same key shows it once it is equipped again.
    /// </summary>
    public void removeEffect()
    {
        effectIDs.Remove(InstanceId);
        _effect.OrNull()?.Require<ItemEffectController>().owner = null;
        _effect = null;
    }

    static bool isEffectShown(ItemStatsDataSet item) => item.effectID is { Length: > 0 } key && effectIDs.ContainsValue(key);
}
