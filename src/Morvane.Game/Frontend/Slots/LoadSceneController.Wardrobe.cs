/*
 * Loads the three player class templates and answers which animation controller and dresses belong
 * to a class. loadClassTemplates fills the fields, wardrobeOf bundles them for one class, and
 * setCharacterPrefab uses that bundle to build a preview with a dress the account may wear. Before
 * loading ends, or when a template is missing, the fields are null and the lookups here accept
 * that.
 */
using DressSet = System.Collections.Generic.Dictionary<string, Morvane.Game.CharacterAnimationController.DressAnimationDataSet>;

namespace Morvane.Game;

// The class templates and their dresses, which the panels go on reading after this scene has been left.
public partial class LoadSceneController
{
    public DressSet? swordDressSet, axeDressSet, daggerDressSet;

    Template? _swordMasterPrefabs, _axeMasterPrefabs, _daggerMasterPrefabs;
    CharacterAnimationController? _swordMasterAnim, _axeMasterAnim, _daggerMasterAnim;

    public CharacterAnimationController? getSwordAnim => _swordMasterAnim;

    public CharacterAnimationController? getAxeAnim => _axeMasterAnim;

    public CharacterAnimationController? getDaggerAnim => _daggerMasterAnim;

    public DressSet? getSwordDressSet => swordDressSet;

    public DressSet? getAxeDressSet => axeDressSet;

    public DressSet? getDaggerDressSet => daggerDressSet;

    /// <summary>
    /// A missing set or an unknown name gives false: a dress counts as withdrawn just when its data
    /// says so.
    /// </summary>
    public static bool checkDisableDress(DressSet? dressSet, string dressName) =>
        dressSet?.GetValueOrDefault(dressName) is { disable: true };

    /// <summary>
    /// Looks in all three sets, so a name disabled for one class counts as disabled for a character
    /// of any class.
    /// </summary>
    public bool checkDisableDresses(string dressName) =>
        checkDisableDress(swordDressSet, dressName)
        || checkDisableDress(axeDressSet, dressName)
        || checkDisableDress(daggerDressSet, dressName);

    public Wardrobe wardrobeOf(Universe.PlayerClass playerClass) => playerClass switch
    {
        Universe.PlayerClass.Sword => new(playerClass, _swordMasterAnim, swordDressSet),
        Universe.PlayerClass.Axe => new(playerClass, _axeMasterAnim, axeDressSet),
        Universe.PlayerClass.Dagger => new(playerClass, _daggerMasterAnim, daggerDressSet),
        _ => new(playerClass, null, null),
    };

    /// <summary>Places a character's preview. A dress that was withdrawn is taken off for good, a locked one only here.</summary>
    public SceneObject? setCharacterPrefab(CharacterSummary summary, Transform parent)
    {
        var account = Gatekeeper.loadUserCommonStatus();
        // An account without a dress list is treated like a withdrawn dress: the choice is cleared
        // in the summary and saved.
        if (account.enabledDressNames is null || checkDisableDresses(summary.dressName))
        {
            summary.dressName = "";
            UICharacterDeleteResurrectController.saveDress(summary, "");
        }

        // Just the local name is emptied for a locked dress; the summary keeps the choice, and the
        // preview shows it again once it is unlocked.
        var dressName = UIDressInfoPanelController.checkLockedDress(account, summary.dressName) ? "" : summary.dressName;
        return CommonHelper.setCharacterPrefab(wardrobeOf(summary.playerClass), dressName, parent, summary.isRIP, RIPPrefab);
    }

    IEnumerator loadClassTemplates()
    {
        // The loads start together, in the order of the enum's numeric values. The results are
        // taken by position as sword, axe and dagger, so renumbering the enum would mix up the
        // wardrobes.
        var loads = Array.ConvertAll(
            Enum.GetValues<Universe.PlayerClass>(),
            playerClass => Resources.LoadAsync<Template>(Universe.playerPrefabName(playerClass)));
        yield return Wait.Until(() => Array.TrueForAll(loads, load => load.IsDone));

        (_swordMasterPrefabs, _axeMasterPrefabs, _daggerMasterPrefabs) = (loads[0].Asset, loads[1].Asset, loads[2].Asset);
        (_swordMasterAnim, swordDressSet) = read(_swordMasterPrefabs);
        (_axeMasterAnim, axeDressSet) = read(_axeMasterPrefabs);
        (_daggerMasterAnim, daggerDressSet) = read(_daggerMasterPrefabs);

        // Reads the controller from the dormant template, without placing a character in the
        // scene. No template or no controller yields a pair of nulls.
        static (CharacterAnimationController?, DressSet?) read(Template? template) =>
            template?.Dormant.Get<CharacterAnimationController>() is { } anim ? (anim, anim.getDressSet()) : default;
    }
}
