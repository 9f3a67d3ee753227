using System.Globalization;

namespace Morvane.Game;

/// <summary>
/// A behaviour that an item brings while it is equipped. Most decide when to act and leave the act to a sub-effect.
/// </summary>
public abstract class ItemAddonBase : Component
{
    // The description, with numbered placeholders: the addon's own parameters first, then its sub-effect's.
    public string nonParamText_en = "", nonParamText_jp = "", nonParamText_cn_sm = "", nonParamText_cn_td = "";
    public string nonParamText_sp = "", nonParamText_ru = "", nonParamText_fr = "", nonParamText_de = "";
    public string nonParamText_pl = "", nonParamText_pt = "", nonParamText_vn = "";

    /// <summary>None on a template, which only serves for its description.</summary>
    protected PlayerController _owner = null!;

    /// <summary>The description in all its languages.</summary>
    public Translations nonParamText
    {
        get => new(nonParamText_en, nonParamText_jp, nonParamText_sp, nonParamText_ru, nonParamText_fr, nonParamText_pl,
            nonParamText_pt, nonParamText_de, nonParamText_cn_sm, nonParamText_cn_td, nonParamText_vn);
        set
        {
            (nonParamText_en, nonParamText_jp, nonParamText_sp) = (value.en ?? "", value.jp ?? "", value.sp ?? "");
            (nonParamText_ru, nonParamText_fr, nonParamText_pl) = (value.ru ?? "", value.fr ?? "", value.pl ?? "");
            (nonParamText_pt, nonParamText_de, nonParamText_vn) = (value.pt ?? "", value.de ?? "", value.vn ?? "");
            (nonParamText_cn_sm, nonParamText_cn_td) = (value.cn_sm ?? "", value.cn_td ?? "");
        }
    }

    protected virtual object?[] ownParams => [];

    public virtual void init(PlayerController owner) => _owner = owner;

    public virtual void willDestroy() => unsubscribe();

    public virtual string getNonParamText(ItemStatsDataSet? definition) => makeNonParamText();

    public virtual string makeNonParamText() => setTextParams(nonParamText.current);

    public virtual object?[] setTextParams(object?[] paramSet, int index)
    {
        ownParams.CopyTo(paramSet, index);
        return paramSet;
    }

    public virtual string setTextParams(string template) => format(template, ownParams);

    public virtual object?[] getTextParams(int usedParamLength) => [.. new object?[usedParamLength], .. ownParams];

    protected static string format(string template, object?[] values) =>
        string.Format(CultureInfo.CurrentCulture, template, values);

    protected virtual void unsubscribe()
    {
    }

    // The damage rule outlives the play scene, whose slots go without being unequipped.
    protected override void OnDestroy() => unsubscribe();

    /// <summary>What happens when an addon acts.</summary>
    public abstract class ItemAddonSubProcBase : Component
    {
        protected abstract object?[] ownParams { get; }

        /// <summary>Only the damage-final addon hands over the live damage; the others pass a copy.</summary>
        public abstract void doSubProc(
            PlayerController owner, CommonStats? targetStats, ref float damage, CommonStats? attacker, CommonStats? defender);

        /// <summary>Switches it on without a trigger, until <see cref="deactive"/>.</summary>
        public virtual void addSubProc(PlayerController owner)
        {
        }

        /// <summary>Room for the caller's parameters, followed by this effect's own.</summary>
        public virtual object?[] getTextParams(int usedParamLength) => [.. new object?[usedParamLength], .. ownParams];

        public virtual void deactive()
        {
        }

        /// <summary>The effect stays where the object was and does not follow it.</summary>
        protected static void createEffect(Template? effectPrefab, SceneObject? at)
        {
            if (at.Exists())
            {
                effectPrefab?.Instantiate(at.Transform).Transform.SetParent(at.Transform.Parent);
            }
        }
    }
}

/// <summary>An addon that acts for as long as its item is equipped.</summary>
public abstract class EquippedItemAddonBase : ItemAddonBase
{
    public static object?[] aryMerge(object?[] first, object?[] second) => [.. first, .. second];

    /// <summary>
    /// Addons that share an object share a description, which lists the parameters of all before this one's sub-effect's.
    /// </summary>
    public object?[] makeTextParams(ItemAddonSubProcBase? subProc, int paramCount)
    {
        var addons = Object.GetAll<ItemAddonBase>();
        return addons.Count < 2
            ? setTextParams(subProc?.getTextParams(paramCount) ?? new object?[paramCount], 0)
            : aryMerge([.. addons.SelectMany(static addon => addon.getTextParams(0))], subProc?.getTextParams(0) ?? []);
    }
}

/// <summary>An addon that is switched on and off.</summary>
public abstract class ActiveItemAddonBase : ItemAddonBase
{
    /// <summary>Seconds.</summary>
    public float cooldownTime, duration;

    public virtual void doActive()
    {
    }

    public virtual void doDeactive()
    {
    }
}
