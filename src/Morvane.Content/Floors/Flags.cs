/*
 * Gives each remembered event a fixed number, which Of works out from a word and a bit within it.
 * Fields name single events, arrays name sets of like ones, and BoostUsed, Cleared and Reached
 * work out a flag from the number they are given. Only the numbers are here, not whether a flag is
 * set. Up to word 51 the named flags start at bit 2, because Cleared and Reached take bits 0 and
 * 1; from word 60 on they start at bit 0. A new flag needs a word and bit that no other has, since
 * two names with one number would be one memory.
 */
namespace Morvane.Content;

/// <summary>
/// Everything that a character remembers. Saved games hold these numbers, so a flag is never renumbered.
/// Word N belongs to floor N and its side floors, words 60 to 69 to the grasslands, 70 to 79 to the underworld,
/// and those from 600 to the lasting boosts.
/// </summary>
public static class Flags
{
    // The lower tower.
    public static readonly Flag FirstWeaponWielded = Of(0, 2);
    public static readonly Flag CrowdLessonDone = Of(0, 3);
    public static readonly Flag GardenPuppetTaken = Of(1, 2);
    public static readonly Flag ParadiseGateOpened = Of(2, 2);
    public static readonly Flag NestDoorOpened = Of(3, 2);
    public static readonly Flag NestHoardTaken = Of(3, 3);
    /// <summary>
    /// One flag for each plate, so that each can be remembered by itself. The index gives the bit:
    /// plate i is bit 2 + i, so RoundaboutPlates[1] is Of(4, 3). Putting an element in between or
    /// swapping two would make an older save credit the wrong plate. The field is readonly, but its
    /// elements can still be overwritten.
    /// </summary>
    public static readonly Flag[] RoundaboutPlates = [Of(4, 2), Of(4, 3), Of(4, 4)];
    /// <summary>
    /// Takes the bit after the three plates, so a fourth plate could not simply run on to bit 5; it
    /// would need bit 6 or a later one.
    /// </summary>
    public static readonly Flag RoundaboutOpened = Of(4, 5);
    /// <summary>
    /// Word 5 has no field of its own but is not free for other uses: Cleared(5) and Reached(5)
    /// come out as its bits 0 and 1. The same goes for words 15, 20, 21 and 35.
    /// </summary>
    public static readonly Flag ToyChestTaken = Of(6, 2);
    public static readonly Flag OssuaryQuiet = Of(7, 2);
    public static readonly Flag OssuaryNicheOpened = Of(7, 3);
    public static readonly Flag OssuaryNicheEmptied = Of(7, 4);
    public static readonly Flag FatmanBeaten = Of(8, 2);
    public static readonly Flag MarshTreasureTaken = Of(9, 2);
    public static readonly Flag PierTreasureTaken = Of(10, 2);

    // Floors 11 to 25.
    public static readonly Flag SleeperBeaten = Of(11, 2);
    public static readonly Flag SleeperHoardTaken = Of(11, 3);
    public static readonly Flag BandSilenced = Of(12, 2);
    public static readonly Flag SquareSolved = Of(13, 2);
    public static readonly Flag StudyOpened = Of(13, 3);
    public static readonly Flag StudyEmptied = Of(13, 4);
    public static readonly Flag AvenueDoorOpened = Of(14, 2);
    public static readonly Flag KaiseiBeaten = Of(14, 3);
    public static readonly Flag[] ViewLevers = [Of(16, 2), Of(16, 3), Of(16, 4)];
    public static readonly Flag ViewsOpened = Of(16, 5);
    public static readonly Flag SecretFound = Of(16, 6);
    public static readonly Flag BusStopTaken = Of(17, 2);
    public static readonly Flag DotsLit = Of(18, 2);
    public static readonly Flag RananculaBeaten = Of(19, 2);
    public static readonly Flag BridalChamberOpened = Of(22, 2);
    public static readonly Flag DowryTaken = Of(22, 3);
    public static readonly Flag CellsOpened = Of(23, 2);
    public static readonly Flag PrincessFreed = Of(23, 3);
    public static readonly Flag SocksTaken = Of(23, 4);
    public static readonly Flag[] DuelsWon = [Of(24, 2), Of(24, 3), Of(24, 4)];
    public static readonly Flag ConservatoryBananaTaken = Of(25, 2);
    /// <summary>
    /// Starts at bit 3 because the banana holds bit 2, so here element i is bit 3 + i, where the
    /// duels of word 24 have 2 + i.
    /// </summary>
    public static readonly Flag[] VimblersVouch = [Of(25, 3), Of(25, 4)];
    // The badlands, the wildwood and the revels.
    public static readonly Flag[] BouldersRolled = [Of(26, 2), Of(26, 3), Of(26, 4)];
    public static readonly Flag MinersHoardTaken = Of(26, 5);
    public static readonly Flag OgreFortFallen = Of(27, 2);
    public static readonly Flag ScarabQueenBeaten = Of(27, 3);
    public static readonly Flag ScarabEmpressBeaten = Of(27, 4);
    public static readonly Flag InfernoDanced = Of(28, 2);
    public static readonly Flag SyenBeaten = Of(29, 2);
    public static readonly Flag ElvenKitchenOpened = Of(30, 2);
    public static readonly Flag ElvenWokTaken = Of(30, 3);
    public static readonly Flag[] GarlandFlowers = [Of(31, 2), Of(31, 3), Of(31, 4)];
    public static readonly Flag GarlandTaken = Of(31, 5);
    public static readonly Flag RefectoryOpened = Of(32, 2);
    public static readonly Flag SwineherdsSavingsTaken = Of(33, 2);
    public static readonly Flag VampirBeaten = Of(34, 2);
    public static readonly Flag LunaticBeaten = Of(36, 2);
    public static readonly Flag EggHuntWon = Of(37, 2);
    public static readonly Flag ChickenHeadTaken = Of(37, 3);
    public static readonly Flag ArenaPrizeTaken = Of(38, 2);
    public static readonly Flag DanceEnded = Of(39, 2);
    public static readonly Flag BallroomMirrorEmptied = Of(39, 3);

    // The last ten floors and what lies above them.
    public static readonly Flag SeireiBeaten = Of(40, 2);
    public static readonly Flag DrawersTaken = Of(41, 2);
    public static readonly Flag ReflectionBeaten = Of(42, 2);
    public static readonly Flag MirroredBoxTaken = Of(42, 3);
    /// <summary>
    /// Bit 8, though no field here names bits 2 to 7 of this word. Moving it down to close the gap
    /// would make saved games forget the win.
    /// </summary>
    public static readonly Flag TarkusBeaten = Of(43, 8);
    public static readonly Flag EreticaBeaten = Of(44, 2);
    public static readonly Flag CuratorsGiftTaken = Of(45, 2);
    public static readonly Flag StarsRisen = Of(46, 2);
    public static readonly Flag[] DampersOpened = [Of(47, 2), Of(47, 3), Of(47, 4)];
    public static readonly Flag FurnaceLit = Of(47, 5);
    public static readonly Flag FlameOffered = Of(47, 6);
    /// <summary>
    /// Apart from SyenBeaten, which is in word 29: setting either leaves the other as it was.
    /// </summary>
    public static readonly Flag SyenFreed = Of(47, 7);
    public static readonly Flag[] ClockGatesPassed = [Of(48, 2), Of(48, 3)];
    public static readonly Flag SkewheelBeaten = Of(48, 4);
    public static readonly Flag LastCupTaken = Of(49, 2);
    public static readonly Flag MorvaneUnhelmed = Of(49, 3);
    public static readonly Flag MorvaneBeaten = Of(49, 4);
    public static readonly Flag BellRung = Of(50, 2);
    public static readonly Flag SymbolOffered = Of(50, 3);
    public static readonly Flag EvidenceTaken = Of(51, 2);
    public static readonly Flag UtalBeaten = Of(51, 3);

    // The grasslands.
    public static readonly Flag MeadowBananaTaken = Of(60, 0);
    /// <summary>
    /// Bits 0 and 1 are ordinary events in this word, so Cleared and Reached must not be given 60:
    /// Cleared(60) is the same flag as MeadowBananaTaken, and Reached(60) the same as
    /// SwarmsSentHome[0].
    /// </summary>
    public static readonly Flag[] SwarmsSentHome = [Of(60, 1), Of(60, 2), Of(60, 3)];
    public static readonly Flag GilbeezRewardTaken = Of(60, 4);
    public static readonly Flag PotHolderTaken = Of(60, 5);
    public static readonly Flag[] VaultAccounts = [Of(60, 6), Of(60, 7), Of(60, 8)];
    public static readonly Flag VaultDividendTaken = Of(60, 9);
    public static readonly Flag SheepCounted = Of(61, 0);
    public static readonly Flag StairsCaught = Of(61, 1);
    public static readonly Flag NightdreamerBeaten = Of(61, 2);
    public static readonly Flag TollAbolished = Of(62, 0);
    public static readonly Flag ForgottenBananaTaken = Of(62, 1);
    public static readonly Flag ButterKnifeTaken = Of(62, 2);
    public static readonly Flag FoldBananaTaken = Of(63, 0);
    public static readonly Flag FlockSorted = Of(63, 1);
    public static readonly Flag ShepherdsWageTaken = Of(63, 2);
    public static readonly Flag SkittlesPrizeTaken = Of(64, 0);
    public static readonly Flag HollowVillageReached = Of(65, 0);
    public static readonly Flag HollowTreeSaved = Of(65, 1);
    // The underworld.
    public static readonly Flag[] HeadsBeaten = [Of(70, 0), Of(70, 1), Of(70, 2)];
    public static readonly Flag CabinOpened = Of(70, 3);
    public static readonly Flag DivingGearTaken = Of(70, 4);
    public static readonly Flag FarePaid = Of(71, 0);
    public static readonly Flag SingersGiftTaken = Of(72, 0);
    public static readonly Flag[] ChutesStopped = [Of(73, 0), Of(73, 1), Of(73, 2)];
    public static readonly Flag HillStilled = Of(73, 3);
    public static readonly Flag PushersWagesTaken = Of(73, 4);
    public static readonly Flag InnReached = Of(74, 0);
    public static readonly Flag HydraPruned = Of(74, 1);
    public static readonly Flag JudgeBribed = Of(75, 0);
    public static readonly Flag Acquitted = Of(75, 1);
    public static readonly Flag ForbiddenFruitTaken = Of(75, 2);
    public static readonly Flag[] GalleriesCleared = [Of(76, 0), Of(76, 1), Of(76, 2), Of(76, 3)];
    public static readonly Flag CollectionClosed = Of(76, 4);
    /// <summary>
    /// The second run in this word, after four galleries at bits 0 to 3 and CollectionClosed at 4,
    /// so element i is bit 5 + i.
    /// </summary>
    public static readonly Flag[] RangesOut = [Of(76, 5), Of(76, 6), Of(76, 7)];
    public static readonly Flag DinnerCancelled = Of(76, 8);
    /// <summary>
    /// With this one bits 0 to 9 of word 76 are all taken, and the next flag here would start at
    /// 10.
    /// </summary>
    public static readonly Flag BornAgain = Of(76, 9);
    public static readonly Flag UltimaBeaten = Of(77, 0);
    public static readonly Flag VaultOpened = Of(78, 0);
    public static readonly Flag VaultEmptied = Of(78, 1);
    public static readonly Flag InnerVaultOpened = Of(78, 2);

    // The boxes that hold the four great boosts, which a boost reset fills again.
    public static readonly Flag ElixirTaken = Of(600, 0);
    /// <summary>
    /// Tells only that the box is empty. Boosts that have been drunk are remembered in word 601
    /// through BoostUsed, so clearing the four flags of word 600 leaves those alone.
    /// </summary>
    public static readonly Flag GioganTaken = Of(600, 1);
    public static readonly Flag NectarTaken = Of(600, 2);
    public static readonly Flag HydrabrewTaken = Of(600, 3);

    /// <summary>One of the 18 lasting boosts has been drunk.</summary>
    public static Flag BoostUsed(int use) => Of(601, use);

    /// <summary>The hero has reached the way up.</summary>
    public static Flag Cleared(int floor) => Of(floor, 0);

    /// <summary>The hero has stood on this rest floor, so the others offer a way to it.</summary>
    public static Flag Reached(int floor) => Of(floor, 1);

    /// <summary>
    /// The bit has to stay from 0 to WordBits - 1, as nothing here checks it and a larger one runs
    /// into the next word: Of(4, WordBits) equals Of(5, 0), which is Cleared(5). A different
    /// WordBits would renumber every flag outside word 0, and saved games would then be read
    /// wrongly.
    /// </summary>
    static Flag Of(int word, int bit) => new(word * FlagController_FlagDataSet.WordBits + bit);
}
