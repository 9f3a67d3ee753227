namespace Morvane.Game;

public class CharacterSummaryBase
{
    public string createDataVersion = "";
    public string lastUpdateDataVersion = "";
    public string id = "";
    public string name = "";
    public Universe.PlayerClass playerClass;
    public string dressName = "";
    public string creatDateTime = "";
}

/// <summary>What the slot list shows of a character without loading its record.</summary>
public sealed class CharacterSummary() : CharacterSummaryBase
{
    public string lastFloorName = "";
    public int enterIndex;
    public long experience;
    public long gold;
    public long kill;
    public float playTime;
    public bool isRIP;

    /// <summary>The entry of a new character, with a new id. Deaths are counted on the record sheet and not kept here.</summary>
    public CharacterSummary(
        string name,
        Universe.PlayerClass playerClass,
        string dressName,
        string lastFloorName,
        int enterIndex,
        long experience,
        long gold,
        long kill,
        long death,
        float playTime)
        : this()
    {
        (this.name, this.playerClass, this.dressName) = (name, playerClass, dressName);
        (this.lastFloorName, this.enterIndex) = (lastFloorName, enterIndex);
        (this.experience, this.gold, this.kill, this.playTime) = (experience, gold, kill, playTime);
        createDataVersion = Device.AppVersion;
        id = Guid.NewGuid().ToString("N");
        creatDateTime = CharacterSaveData.timeStamp();
    }

    public void copyFrom(CharacterSaveData characterSaveData)
    {
        createDataVersion = characterSaveData.createDataVersion;
        id = characterSaveData.id;
        name = characterSaveData.name;
        playerClass = characterSaveData.playerClass;
        creatDateTime = characterSaveData.creatDateTime;
        update(characterSaveData);
    }

    public void update(CharacterSaveData characterSaveData)
    {
        lastUpdateDataVersion = Device.AppVersion;
        lastFloorName = characterSaveData.lastFloorName;
        enterIndex = characterSaveData.enterIndex;
        experience = characterSaveData.experience;
        gold = characterSaveData.gold;
        kill = characterSaveData.kill;
        playTime = characterSaveData.playTime;
        isRIP = characterSaveData.isRIP;
        dressName = characterSaveData.dressName;
    }
}

/// <summary>The slot list.</summary>
public sealed class SaveDataSet
{
    /// <summary>By name, in slot order: the dictionary gives a new entry the place of the one removed last.</summary>
    public Dictionary<string, CharacterSummary> characters = [];

    internal static SaveDataSet of(IEnumerable<CharacterSaveData> records)
    {
        var list = new SaveDataSet();
        foreach (var record in records)
        {
            var entry = new CharacterSummary();
            entry.copyFrom(record);
            list.characters.Add(record.name, entry);
        }

        return list;
    }
}
