/*
 * Gives code a compile-time number for each sound it names, grouped by where the sound belongs and
 * not by id. The groups before the music together use each id from 1 to 109 once, and the music
 * uses 200 to 210, so a number that seems to be missing from one group is taken in another. The
 * compiler accepts two constants with the same value, so check the whole class before giving out a
 * number. The ids must agree with the sound table, and a changed one reaches only code that is
 * compiled again.
 */
namespace Tidewright.Game.Framework;

/// <summary>The ids of the sound records in content/tables/sounds.yaml.</summary>
public static class Sounds
{
    // Interface
    public const int ClickMenuLight = 1;
    public const int ClickMenuStress = 2;
    public const int ClickSceneLight = 3;
    public const int ClickSceneStress = 4;
    public const int Hover = 5;
    public const int WindowOpen = 6;
    /// <summary>
    /// The id 7, skipped here, belongs to Sow in the crew group.
    /// </summary>
    public const int WindowClose = 8;
    public const int MapOpen = 9;
    public const int MapClose = 11;
    public const int MapMark = 13;
    public const int PageTurn = 14;
    public const int Order = 15;
    public const int Refuse = 20;
    public const int TipGood = 23;
    public const int TipBad = 24;
    public const int TipPlain = 25;
    public const int Coins = 26;
    /// <summary>
    /// Out of numerical order: 22, which would follow, is Sheep.
    /// </summary>
    public const int TradeOpen = 21;
    public const int Inspiration = 27;
    public const int ResearchOpen = 28;
    public const int ResearchClose = 29;
    public const int ResearchDone = 30;
    public const int OccultOpen = 31;
    public const int OccultGain = 32;
    public const int Success = 39;
    public const int Failure = 40;
    public const int Alarm = 41;

    // Crew
    public const int Harvest = 42;
    /// <summary>
    /// Takes the number between WindowOpen at 6 and WindowClose at 8.
    /// </summary>
    public const int Sow = 7;
    public const int BuildLoop = 16;
    public const int CookLoop = 17;
    /// <summary>
    /// Tasks has an Eat too, with the id 1. Both are plain ints, so passing that one as a sound
    /// compiles but names ClickMenuLight.
    /// </summary>
    public const int Eat = 33;
    public const int Drink = 34;
    public const int FishingCast = 35;
    public const int Repair = 36;
    public const int Blow = 69;
    public const int Equip = 83;
    public const int PersonDeath = 55;
    public const int Revive = 43;
    public const int Face = 44;
    public const int ChildLaugh = 45;
    public const int TalkLow = 46;
    public const int TalkMid = 47;
    public const int TalkHigh = 48;
    public const int TalkWarning = 49;

    // Ship
    public const int Drop = 50;
    public const int Pickup = 51;
    public const int Store = 53;
    /// <summary>
    /// A low number outside the run around it; 16 and 17 are the crew's building and cooking loops.
    /// </summary>
    public const int ColdStore = 18;
    public const int HullKnock = 38;
    public const int Demolish = 54;
    public const int Sail = 56;
    public const int Rudder = 57;
    public const int Anchor = 58;
    public const int LeakLoop = 59;
    public const int FireLoop = 60;
    public const int Ignite = 62;
    public const int EngineLoop = 63;
    public const int MachineLoop = 64;
    public const int HumLoop = 65;
    public const int Suction = 66;
    public const int Teleport = 67;
    public const int Signal = 68;
    public const int Radio = 70;

    // Weather
    public const int Ocean = 71;
    /// <summary>
    /// A separate record from Ocean, with its own id. The number itself says nothing about looping.
    /// </summary>
    public const int OceanLoop = 72;
    public const int RainLoop = 73;
    public const int WindLoop = 74;
    public const int Lightning = 12;
    public const int Thunder = 75;
    public const int WaveHit = 37;
    public const int Splash = 76;
    public const int Bubbles = 77;
    /// <summary>
    /// Fills the gap between MapOpen at 9 and MapClose at 11, as Lightning fills the one at 12.
    /// </summary>
    public const int Nightfall = 10;
    public const int CropRipe = 61;
    public const int Stone = 78;
    public const int Crystal = 79;

    // Creatures
    public const int Sheep = 22;
    public const int Seagull = 52;
    public const int Bird = 80;
    public const int Hen = 81;
    public const int Cow = 82;
    public const int Pig = 84;
    public const int Cat = 85;
    public const int Dog = 86;
    public const int Mouse = 87;
    public const int Dolphin = 88;
    public const int Whale = 89;
    public const int WingsLoop = 90;
    public const int Growl = 91;
    public const int MonsterDeath = 92;
    public const int Squelch = 93;
    public const int Ghost = 94;
    /// <summary>
    /// The other two boss sounds are 95 and 96, so the three can't be tested as one range.
    /// </summary>
    public const int BossCry = 19;
    public const int BossSlam = 95;
    public const int BossDeath = 96;

    // Combat
    public const int Bow = 97;
    public const int Gunshot = 98;
    public const int Cannon = 99;
    public const int Laser = 100;
    public const int Zap = 101;
    public const int Hit = 102;
    public const int Bite = 103;
    public const int Trap = 104;
    public const int Explosion = 105;
    public const int Meteor = 106;
    public const int Fireball = 107;
    public const int Ice = 108;
    public const int Magic = 109;

    // Music
    public const int MusicTitle = 200;
    /// <summary>
    /// Music starts a new run at 200; no name here uses 110 to 199.
    /// </summary>
    public const int MusicBaseDriftwood = 201;
    public const int MusicBaseFairWind = 202;
    public const int MusicBaseLantern = 203;
    public const int MusicWarmShallows = 204;
    public const int MusicWarmBlossom = 205;
    public const int MusicHarshGreySwell = 206;
    public const int MusicHarshFloes = 207;
    public const int MusicAttack = 208;
    public const int MusicCredits = 209;
    public const int MusicBox = 210;
}
