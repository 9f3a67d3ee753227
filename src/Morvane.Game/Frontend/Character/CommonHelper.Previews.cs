/*
 * Places copies of interface figures under a parent: a character's preview, a single dress, or the
 * pages of a dress selector. setAllDresses builds one frame per page and hands back names in page
 * order, so a page index is also an index into dressNames. Dresses that the account lacks go
 * through setDressLockDisp, which also lifts the lock later on.
 */
using DressSet = System.Collections.Generic.Dictionary<string, Morvane.Game.CharacterAnimationController.DressAnimationDataSet>;

namespace Morvane.Game;

/// <summary>The looks of one class. Both are missing when its template failed to load.</summary>
public readonly record struct Wardrobe(Universe.PlayerClass playerClass, CharacterAnimationController? anim, DressSet? dressSet)
{
    public string previewName => $"{playerClass}MasterPreview";
}

public static partial class CommonHelper
{
    const float lockedDressAlpha = 0.6f;

    /// <summary>The interface figure of a dress, or of the class itself for an empty name.</summary>
    public static Template? getUIPrefab(CharacterAnimationController? anim, DressSet? dressSet, string? dressName) =>
        string.IsNullOrEmpty(dressName) ? anim?.UIIdleDown : dressSet?.GetValueOrDefault(dressName)?.UIIdleDown;

    public static SceneObject? setCharacterPrefab(
        Wardrobe wardrobe, string dressName, Transform parent, bool isRIP, Template RIPPrefab) =>
        isRIP
            ? placePreview(RIPPrefab, parent, "RIPPreview")
            : placePreview(getUIPrefab(wardrobe.anim, wardrobe.dressSet, dressName), parent, wardrobe.previewName);

    /// <summary>
    /// Unlike getUIPrefab, which gives null for an unknown dress, this throws if dressName is not
    /// in the set.
    /// </summary>
    public static SceneObject? setDressPrefab(string dressName, DressSet dressSet, Transform parent) =>
        placePreview(dressSet[dressName].UIIdleDown, parent, "DressPreview");

    /// <summary>Fills a dress selector: the class's own look, then a page for each dress on offer.</summary>
    /// <param name="frameTemp">One page; its first child is the page's lock, hidden.</param>
    /// <param name="dressNames">The dress of each page, "" for the first.</param>
    public static void setAllDresses(
        bool isEnableSelector,
        Wardrobe wardrobe,
        string[]? enabledDressNames,
        string dressName,
        Template frameTemp,
        Transform parent,
        out int count,
        out int selectedIndex,
        out string[] dressNames)
    {
        List<string> names = [""];
        placePreview(wardrobe.anim?.UIIdleDown, placePreview(frameTemp, parent, "Frame")!.Transform, wardrobe.previewName);
        // Without a dress set, or with the selector disabled, only the first page exists and the
        // count is 1.
        foreach (var dress in wardrobe.dressSet?.Values.Where(dress => isEnableSelector && !dress.disable) ?? [])
        {
            var page = placePreview(frameTemp, parent, "Frame")!.Transform;
            // Taken before the figure joins the page, while the padlock is surely the first child;
            // setDressLockDisp reorders the children afterwards.
            var padlock = page.Children[0].Object;
            if (placePreview(dress.UIIdleDown, page, dress.name + "Preview") is { } figure
                && enabledDressNames?.Contains(dress.name) != true)
            {
                // Reached only for dresses not owned; a null list of owned dresses locks them all.
                // Owned ones keep the padlock hidden as the template has it.
                setDressLockDisp(dress.name, dress.priceIndex, true, figure, padlock);
            }

            // Added even if the figure is missing, because the page exists; skipping it would
            // shift the later names against their pages. A dressName not in the list gives -1,
            // raised to 0, the class's own look.
            names.Add(dress.name);
        }

        (count, selectedIndex, dressNames) = (names.Count, Math.Max(names.IndexOf(dressName), 0), [.. names]);
    }

    public static void setDressLockDisp(string dressName, int priceIndex, bool locked, SceneObject dressGO, SceneObject lockGO)
    {
        setDressEnableColorAlpha(dressGO, locked ? lockedDressAlpha : 1);
        lockGO.SetActive(locked);
        var button = lockGO.Require<Button>();
        // Cleared first, so repeated calls never stack handlers and an unlocked dress keeps none.
        button.ClearClicked();
        if (locked)
        {
            button.Clicked += () =>
                UICharacterDeleteResurrectController.instance.OrNull()?.onLockedButton(dressName, priceIndex, dressGO, lockGO);
        }

        (locked ? lockGO : dressGO).Transform.SetAsLastSibling();
    }

    /// <summary>
    /// Sets whichever of the two components the object has; for an animation the other colour
    /// channels stay as they are.
    /// </summary>
    public static void setDressEnableColorAlpha(SceneObject go, float alpha)
    {
        go.Get<Image>()?.Alpha = alpha;
        if (go.Get<SpriteAnimation>() is { } animation)
        {
            animation.color = animation.color.WithAlpha(alpha);
        }
    }

    static SceneObject? placePreview(Template? template, Transform parent, string name) =>
        template?.Instantiate(parent, copy => copy.Name = name);
}
