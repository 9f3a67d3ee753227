namespace Morvane.Game;

/// <summary>What a new character of any class starts with; each class adds the values that set it apart.</summary>
public abstract partial class PlayerDefine
{
    public const int damageLow = 0, damageHigh = 0, defence = 0, luck = 1, missile = 1;
    public const long experience = 0, gold = 0, kill = 0;
    public const float leech = 0, reflect = 0, special = 720, specialCharge = 1, healSpeed = 15;

    /// <summary>The start inventory, shared by all callers: copy it before changing it.</summary>
    public static readonly string[] items = [.. Enumerable.Repeat("", 12)];

    public static readonly bool[] equiped = new bool[12];
}

public sealed partial class SwordMasterInitial : PlayerDefine
{
    public const int strength = 6, dexterity = 6, vitality = 100;
    public const float speed = 5.7f, attackDistance = 42, attackTime = 18, specialAtkDistAmp = 3, specialDamageAmp = 1.5f;
}

public sealed partial class AxeMasterInitial : PlayerDefine
{
    public const int strength = 8, dexterity = 4, vitality = 120;
    public const float speed = 5.4f, attackDistance = 48, attackTime = 25, specialAtkDistAmp = 3, specialDamageAmp = 3;
}

public sealed partial class DaggerMasterInitial : PlayerDefine
{
    public const int strength = 4, dexterity = 8, vitality = 80;
    public const float speed = 6, attackDistance = 40, attackTime = 10, specialAtkDistAmp = 2, specialDamageAmp = 3;
}
