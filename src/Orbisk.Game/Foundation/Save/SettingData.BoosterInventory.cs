/*
 * Keeps the player's booster counts and tutorial flags. The methods that take a BoosterType reach
 * its two fields through SlotOf, which returns refs, so a change to the slot is a change to the
 * inventory. Save then hands the inventory to DBController, which stores it; AddBoosterTutorial
 * alone leaves its change in memory. Boosters used or gained are also reported to
 * TrackingController.
 */
namespace Orbisk;

public sealed partial class SettingData
{
    /// <summary>For each booster, how many the player holds and whether its tutorial has been done.</summary>
    public sealed class BoosterInventory
    {
        /// <summary>
        /// These have to be fields, because SlotOf takes refs to them and an auto-property cannot
        /// be passed by ref.
        /// </summary>
        public int BoosterTime;
        public int BoosterDoubleReward;
        public int BoosterBuffSize;
        public int BoosterInGameSizeUp;
        public int BoosterInGameCompass;
        public int BoosterInGameMagnet;
        public int BoosterInGameFreezeTime;
        public bool IsTimeTutorial;
        public bool IsDoubleRewardTutorial;
        public bool IsBuffSizeTutorial;
        public bool IsInGameSizeUpTutorial;
        public bool IsInGameCompassTutorial;
        public bool IsInGameMagnetTutorial;
        public bool IsInGameFreezeTimeTutorial;

        public BoosterInventory() { }

        /// <summary>Sets the counts of the boosters bought before a level.</summary>
        public BoosterInventory(int boosterTime, int boosterDoubleReward, int boosterBuffSize) =>
            (BoosterTime, BoosterDoubleReward, BoosterBuffSize) = (boosterTime, boosterDoubleReward, boosterBuffSize);

        /// <summary>
        /// The shorter constructor sets the first three counts before this body sets the in-game
        /// ones. The tutorial flags stay false.
        /// </summary>
        public BoosterInventory(
            int boosterTime,
            int boosterDoubleReward,
            int boosterBuffSize,
            int boosterInGameSizeUp,
            int boosterInGameCompass,
            int boosterInGameMagnet,
            int boosterInGameFreezeTime
        )
            : this(boosterTime, boosterDoubleReward, boosterBuffSize) =>
            (BoosterInGameSizeUp, BoosterInGameCompass, BoosterInGameMagnet, BoosterInGameFreezeTime) = (
                boosterInGameSizeUp,
                boosterInGameCompass,
                boosterInGameMagnet,
                boosterInGameFreezeTime
            );

        /// <summary>
        /// An unknown type reads as 0, the count of the blank slot.
        /// </summary>
        public int GetBoosterCount(BoosterType boosterType) => SlotOf(boosterType).Count;

        /// <summary>True once the booster's tutorial has been done.</summary>
        public bool IsBoosterTutorialActive(BoosterType boosterType) => SlotOf(boosterType).IsTaught;

        public void UseBooster(BoosterType boosterType, ItemType itemType, string itemID)
        {
            var slot = SlotOf(boosterType);
            // A count of 0 stays 0 and never turns negative. The save and the tracking below run
            // either way.
            if (slot.Count > 0)
                slot.Count--;
            Save();
            var tracking = TrackingController.Instance;
            tracking.TrackingResource(FlowType.Sink, $"{boosterType}", 1, $"{itemType}", itemID);
            // A type not yet in the dictionary counts as 0, so its first use stores 1.
            tracking.BoosterUsage[boosterType] = tracking.BoosterUsage.GetValueOrDefault(boosterType) + 1;
        }

        public void AddBooster(BoosterType boosterType, int amount, ItemType itemType, string? itemId)
        {
            // A negative amount lowers the count and is not clamped. Only amounts above 0 are
            // reported as gained.
            SlotOf(boosterType).Count += amount;
            Save();
            if (amount > 0)
                TrackingController.Instance.TrackingResource(
                    FlowType.Source,
                    $"{boosterType}",
                    amount,
                    $"{itemType}",
                    itemId ?? ""
                );
        }

        /// <summary>Lends the booster that the tutorial uses. It is not stored until the tutorial has used it or ends.</summary>
        public void AddBoosterTutorial(BoosterType boosterType)
        {
            // IsKnown goes first, since an unknown type would be lent to a throwaway slot. With
            // none held, the loan makes the count 1 in memory, and UseBooster brings it back to 0
            // and saves that.
            if (IsKnown(boosterType) && !IsBoosterTutorialActive(boosterType))
                SlotOf(boosterType).Count++;
        }

        public void DoneBoosterTutorial(BoosterType boosterType)
        {
            Log.Info($"DoneBoosterTutorial: {boosterType}");
            var slot = SlotOf(boosterType);
            // The flag makes the gift happen once: a second call for the same booster skips this
            // block and only saves.
            if (IsKnown(boosterType) && !slot.IsTaught)
            {
                slot.IsTaught = true;
                slot.Count += GameConfig.AMOUNT_BOOSTER_DEFAULT;
                if (boosterType == BoosterType.BoosterTime)
                    Log.Info($"Add BoosterTime Tutorial: {BoosterTime}");
            }
            // Outside the condition, so a lent booster that was not used is stored here as well.
            Save();
        }

        private static bool IsKnown(BoosterType type)
        {
            // BoosterData.Types decides what is known and SlotOf which fields belong to it, so a
            // new booster needs an entry in both.
            bool isKnown = BoosterData.Types.Contains(type);
            if (!isKnown)
                Log.Warning($"Unknown BoosterType: {type}");
            return isKnown;
        }

        /// <summary>
        /// Needs a DBController whose set-up has run, as the setter uses a field created there.
        /// </summary>
        private void Save() => DBController.Instance.BOOSTER_INVENTORY = this;

        /// <summary>An unknown type gets a blank slot that belongs to nobody.</summary>
        private Slot SlotOf(BoosterType type) =>
            type switch
            {
                BoosterType.BoosterTime => new(ref BoosterTime, ref IsTimeTutorial),
                BoosterType.BoosterDoubleReward => new(ref BoosterDoubleReward, ref IsDoubleRewardTutorial),
                BoosterType.BoosterBuffSize => new(ref BoosterBuffSize, ref IsBuffSizeTutorial),
                BoosterType.BoosterInGameSizeUp => new(ref BoosterInGameSizeUp, ref IsInGameSizeUpTutorial),
                BoosterType.BoosterInGameCompass => new(ref BoosterInGameCompass, ref IsInGameCompassTutorial),
                BoosterType.BoosterInGameMagnet => new(ref BoosterInGameMagnet, ref IsInGameMagnetTutorial),
                BoosterType.BoosterInGameFreezeTime => new(ref BoosterInGameFreezeTime, ref IsInGameFreezeTimeTutorial),
                _ => new BoosterInventory().SlotOf(BoosterType.BoosterTime),
            };

        /// <summary>
        /// Being a ref struct, a slot cannot be kept in a class field or captured by a lambda. Ask
        /// SlotOf for it again instead.
        /// </summary>
        private readonly ref struct Slot(ref int count, ref bool isTaught)
        {
            /// <summary>
            /// Here readonly fixes which field the ref points at, not its value, so Count-- on a
            /// slot for BoosterTime still lowers BoosterTime.
            /// </summary>
            public readonly ref int Count = ref count;
            public readonly ref bool IsTaught = ref isTaught;
        }
    }
}
