namespace Morvane.Game;

public partial class CharacterAnimationController
{
    /// <summary>Wins over <see cref="dressName"/> when not empty.</summary>
    public string? forceDressName;
    public string? dressName;

    /// <summary>A template that carries <see cref="CharacterDressSettings"/>.</summary>
    public Template? dressSetPrefab;

    Dictionary<string, DressAnimationDataSet>? _dressSets;

    // The set being worn: a dress's, or the component's own.
    Template? _idleUp, _idleRight, _idleDown, _idleLeft;
    Template? _moveUp, _moveRight, _moveDown, _moveLeft;
    Template? _attackUp, _attackRight, _attackDown, _attackLeft;
    Template? _specialEffect;
    AudioClipDataSet[] _attackSE = [];

    public enum CharacterDressType
    {
        ShareToAllClasses,
        ShareWithinClass,
    }

    /// <summary>The dresses by name, in the order in which they are offered.</summary>
    public Dictionary<string, DressAnimationDataSet> getDressSet() =>
        _dressSets ?? (dressSetPrefab?.Dormant.Get<CharacterDressSettings>()?.dressSets ?? [])
            .Where(static dress => !string.IsNullOrEmpty(dress.name))
            .ToDictionary(static dress => dress.name);

    public void createDressDic() => _dressSets = getDressSet();

    public Template? getSpecialEffect() => _specialEffect;

    public AudioClipDataSet[] getAttackSE() => _attackSE;

    void selectDressSet() =>
        setDressSet(_dressSets?.GetValueOrDefault(string.IsNullOrEmpty(forceDressName) ? dressName ?? "" : forceDressName));

    // A set without an effect or sounds of its own keeps those that were in use.
    void setDressSet(DressAnimationDataSet? dress)
    {
        (_idleUp, _idleRight, _idleDown, _idleLeft) = dress is null
            ? (idleUp, idleRight, idleDown, idleLeft)
            : (dress.idleUp, dress.idleRight, dress.idleDown, dress.idleLeft);
        (_moveUp, _moveRight, _moveDown, _moveLeft) = dress is null
            ? (moveUp, moveRight, moveDown, moveLeft)
            : (dress.moveUp, dress.moveRight, dress.moveDown, dress.moveLeft);
        (_attackUp, _attackRight, _attackDown, _attackLeft) = dress is null
            ? (attackUp, attackRight, attackDown, attackLeft)
            : (dress.attackUp, dress.attackRight, dress.attackDown, dress.attackLeft);
        _specialEffect = (dress is null ? specialEffect : dress.specialEffect) ?? _specialEffect;
        if ((dress is null ? attackSE : dress.attackSE) is { Length: > 0 } sounds)
        {
            _attackSE = sounds;
        }
    }

    /// <summary>One dress: its offer in the wardrobe and its pictures.</summary>
    public class DressAnimationDataSet
    {
        public bool disable;
        public string name = "";
        public int priceGem = 50;
        public int priceIndex;
        public string dispName_jp = "", dispName_en = "", dispName_cn_sm = "", dispName_cn_td = "";
        public string dispName_sp = "", dispName_ru = "", dispName_fr = "", dispName_de = "";
        public string dispName_pl = "", dispName_pt = "", dispName_vn = "";
        public CharacterDressType dressType;
        public Template? idleUp, idleRight, idleDown, idleLeft;
        public Template? moveUp, moveRight, moveDown, moveLeft;
        public Template? attackUp, attackRight, attackDown, attackLeft;
        public Template? UIIdleDown;
        public Template? specialEffect;
        public AudioClipDataSet[]? attackSE;
    }
}

/// <summary>Lists the dresses of one class, on its dress-set template.</summary>
public class CharacterDressSettings : Component
{
    public CharacterAnimationController.DressAnimationDataSet[] dressSets = [];
}
