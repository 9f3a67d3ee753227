/*
 * Binds record methods of CharacterRecordData to components that a scene can wire up. Each sealed
 * class hands one static method to the base constructor, and the base runs it whenever doRecord is
 * called. The static using is what lets those methods be named without their class. A new deed
 * needs its method there and one more line here.
 */
using static Morvane.Game.CharacterRecordData;

namespace Morvane.Game;

/// <summary>Counts one deed on the live character's record sheet.</summary>
public abstract class FlagAction_RecordBase(Action record) : Component
{
    /// <summary>
    /// No state is kept between calls, so two calls run the record method twice. A deed that must
    /// count once has to be wired to an event that fires once.
    /// </summary>
    public void doRecord() => record();

    /// <summary>
    /// The type is dropped, so an exit or unmatch records just as a match does.
    /// </summary>
    public void doRecord(FlagControllerActionType type) => record();
}

/// <summary>
/// This class and FlagAction_RecordOnTopOfMorvane are bound to doRecord methods and the rest to
/// doInc methods, so look at the bound method before relying on a plain count.
/// </summary>
public sealed class FlagAction_RecordCheckNomiss() : FlagAction_RecordBase(doRecordNomiss);
public sealed class FlagAction_RecordClearArena() : FlagAction_RecordBase(doIncClearArena);
public sealed class FlagAction_RecordClearMirrorRoom() : FlagAction_RecordBase(doIncClearMirrorRoom);
public sealed class FlagAction_RecordEreticaKilling() : FlagAction_RecordBase(doIncEreticaKill);
public sealed class FlagAction_RecordFatmanUltimaKilling() : FlagAction_RecordBase(doIncFatmanUltimaKil);
public sealed class FlagAction_RecordFatmanUltraKilling() : FlagAction_RecordBase(doIncFatmanUltraKill);
public sealed class FlagAction_RecordGambling() : FlagAction_RecordBase(doIncGambling);
public sealed class FlagAction_RecordHelmCrafting() : FlagAction_RecordBase(doIncCraftHelm);
public sealed class FlagAction_RecordKaiseiKilling() : FlagAction_RecordBase(doIncKaiseiKill);
public sealed class FlagAction_RecordLastBossKilling() : FlagAction_RecordBase(doIncLastBossKill);
public sealed class FlagAction_RecordLunaticKilling() : FlagAction_RecordBase(doIncLunaticKill);
public sealed class FlagAction_RecordMimicKilling() : FlagAction_RecordBase(doIncMimicKill);
public sealed class FlagAction_RecordVimblerTrading() : FlagAction_RecordBase(doIncVimblerTrading);
public sealed class FlagAction_RecordOnTopOfMorvane() : FlagAction_RecordBase(doRecordOnTopOfMorvane);
public sealed class FlagAction_RecordRingCrafting() : FlagAction_RecordBase(doIncCraftRing);
public sealed class FlagAction_RecordScarabQueenKilling() : FlagAction_RecordBase(doIncScarabQueenKill);
public sealed class FlagAction_RecordSeireiKilling() : FlagAction_RecordBase(doIncSeireiKill);
public sealed class FlagAction_RecordSkewheelKilling() : FlagAction_RecordBase(doIncSkewheelKill);
public sealed class FlagAction_RecordSpiritFlameUse() : FlagAction_RecordBase(doIncUseSpiritFlame);
public sealed class FlagAction_RecordStarSymbolUse() : FlagAction_RecordBase(doIncUseStarSymbol);
public sealed class FlagAction_RecordSyenKilling() : FlagAction_RecordBase(doIncSyenKill);
public sealed class FlagAction_RecordUtalKilling() : FlagAction_RecordBase(doIncUtalKill);
public sealed class FlagAction_RecordVampirKilling() : FlagAction_RecordBase(doIncVampirKill);
