namespace Tumblewick.Core;

public static partial class ContentUtill
{
    /// <summary>The templates of a full load. The order matters: a look-up by component takes the first that has it.</summary>
    public static string[] FileList =>
    [
        "Pimble", "AirstrikeBombEffect", "AirstrikeBonus", "AlarmClockChip", "AlarmClockGoal", "AntiGravitation", "AutoPlayBonus",
        "BalloonChip", "BalloonGoal", "Bell", "Belleffect", "BellGoal", "BigExplosionEffect", "BigExplosionMix",
        "BigLineExplosionEffect", "BombBonus", "BombEmitEffect", "Cake", "CakeBonus", "CakeMixCakeEffect", "CakeMixEffect",
        "CakeNodeEffect", "ChainCrushEffect", "ChangeChip", "ChangeChipGoal", "ChipExplosionEffect", "CollectionEffect", "ColoredCake",
        "ColorCollectionGoal", "ConveyorBelt", "CrossBigExplosionMix", "CrossBomb", "CrossBombX", "CrossExplosionMix",
        "DeepLevelEdges", "Dialogue", "EggChip", "EggDestroyingEffect", "ExtraMoveEffect", "ExtraMovesBooster", "FireworkBooster",
        "FireworkEffect", "FireworkNodeEffect", "FloodGoal", "Generator", "GeneratorBalloonChip", "Glass", "GlassCrushEffect",
        "GlassGoal", "GloveBooster", "GrayBomb", "GrayChipExplosionEffect", "GrayLineExplosionEffect", "Helper", "HorizontalBomb",
        "HorizontalExplosionMix", "HorizontalGrayBomb", "Ice", "IceCrushEffect", "IceRenderer", "IMixableChipMix", "Ingredient",
        "IngredientCollectionEffect", "IngredientHolder", "IngredientsGoal", "InviteLeaderboardItem", "Jam", "JamExplosionEffect",
        "JamNodeEffect", "KeyChip", "LeaderboardItem", "LevelButton", "LevelButtonCurrent", "LevelButtonLocked", "LevelButtonWIP",
        "LevelMapAvatars", "LifeBuoyChip", "LightningBomb", "LightningExplosionEffect", "LightningNodeEffect", "LineExplosionEffect",
        "Lock", "LockEffect", "MatchChain", "MatchClick", "MatchThreeSwap", "MatchThreeSwapFire", "MBoosterButton", "NodeGrayBomb",
        "PaintBooster", "PaintEffect", "PaintNodeEffect", "Pearl", "PearlBooster", "RockBlock", "RockDestroyEffect", "RockBlockGoal",
        "Dorwin", "Safe", "SafeGoal", "SafeDestroyEffect", "Sandwich", "SandwichGoal", "SandwichDestroyEffect", "SBoosterButton",
        "SimpleBomb", "SimpleBombEffect", "SimpleChip", "Slot", "SlotDanger", "SlotHighlight", "SlotHighlightBoom",
        "SlotRendererMatchThree", "SmallCross", "SmallCrossEffect", "SmallCrossX", "SmallCrossXEffect", "SmallStar", "SpeechBubble",
        "SpinCollectionEffect", "SpinWheelRewardItem", "StarExplosionMix", "StarsGoal", "Stone", "StoneCrushEffect", "StoneGoal",
        "SurpriseBooster", "TargetCounterColor", "TargetCounterFlood", "TargetCounterGlass", "TargetCounterIngredient",
        "TargetCounterSandwich", "TargetCounterStars", "TargetCounterStone", "Teleport", "TornadoBooster", "Tutorial_Morbrook",
        "UndeadBlocker", "UndeadBlockerRenderer", "VerticalBomb", "VerticalExplosionMix", "VerticalGrayBomb", "Water", "WaterEffect",
        "Walls", "WaterRenderer", "Lava", "LavaNodeEffect", "CompassChip", "CompassGoal", "KeyCollectingEffect", "BulbBlock",
        "BulbDestroyingEffect", "RemoteControl", "CheeseTile", "CheeseDestroyEffect", "RemoteGoal", "ColorBoxBlock",
        "ColorBoxDestroyingEffect", "ColorBoxGoal", "JarChip", "JarGoal", "CoolerBlock", "StatueBlock", "StatueCrushEffect",
        "StatueGoal", "CurtainBlock", "BlockCollectingEffect", "CurtainDestroyingEffect", "CarpetTile", "CarpetGoal",
    ];
}
