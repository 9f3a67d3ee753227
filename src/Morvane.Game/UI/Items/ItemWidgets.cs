namespace Morvane.Game;

static class ItemWidgets
{
    // The resource name of each icon asked for, so that showing an icon again makes no garbage.
    static readonly Dictionary<string, string> iconResourceNames = [];

    /// <summary>The first widget of a kind below a layout object that has the name, in any case, active or not.</summary>
    public static T? findNamed<T>(this SceneObject root, string name)
        where T : Component =>
        root.GetAllInChildren<T>(includeInactive: true)
            .Find(widget => widget.Object.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>A list entry that shows an item's "icon" and "name", and reports its taps. The list loads the icon.</summary>
    public static SceneObject addItemEntry(
        this Template template, Transform list, ItemStatsDataSet item, Action<string> onTouch, Component owner) =>
        template.Instantiate(list, entry =>
        {
            entry.showItem(item, owner);
            entry.Require<Button>().Clicked += () => onTouch(entry.Name);
        });

    /// <summary>
    /// Makes an entry of <see cref="addItemEntry"/> show and report another item, in place of the one it had. An entry given
    /// the item whose icon it already shows keeps the icon, and loads none; an icon loaded before, for any entry, shows at
    /// once, and one never loaded arrives on a later frame.
    /// </summary>
    public static void showItem(this SceneObject entry, ItemStatsDataSet item, Component owner)
    {
        var shown = entry.Name == item.id;
        entry.Name = item.id;
        if (entry.partNamed<Image>("icon") is { } icon && !(shown && icon.Color == Color.White))
        {
            if (Resources.TryLoaded<Sprite>(iconResourceName(item.iconName), out var sprite))
            {
                // As the load would leave it, and instead of any load still on its way there.
                UIRoot.forgetItemIcon(icon);
                (icon.Sprite, icon.Color) = (sprite, Color.White);
            }
            else
            {
                owner.StartRoutine(UIRoot.loadItemIcon(item.iconName, icon));
            }
        }

        ItemLiblary.setItemDispName(entry.partNamed<Label>("name")!, item);
    }

    static string iconResourceName(string iconName)
    {
        if (!iconResourceNames.TryGetValue(iconName, out var name))
        {
            iconResourceNames[iconName] = name = UIRoot.iconPath + iconName;
        }

        return name;
    }

    /// <summary>
    /// As <see cref="findNamed"/>, but first among the direct children, without making garbage, for lists that show many.
    /// </summary>
    public static T? partNamed<T>(this SceneObject root, string name)
        where T : Component
    {
        var children = root.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Object.Name.Equals(name, StringComparison.OrdinalIgnoreCase) && children[i].Object.Get<T>() is { } part)
            {
                return part;
            }
        }

        return root.findNamed<T>(name);
    }
}
