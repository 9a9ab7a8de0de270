namespace Tumblewick.Data;

public sealed partial class CurrentUser
{
    /// <summary>Adds a life every refill period until the slots are full, and ends a period of unlimited lives.</summary>
    public sealed class LifeSystemTask : ScheduledTask
    {
        private const float IdleSeconds = 1;

        private readonly CurrentUser user;
        private TimeSpan cooldownTime;

        public LifeSystemTask(CurrentUser user) => (this.user, uniqueID) = (user, "Life");

        /// <summary>When the next life is added; null while no refill is pending.</summary>
        public DateTime? nextLifeTime { get; set; }

        public DateTime? unlimitedLivesEnd { get; set; }

        private int MissingLives => user[ItemID.lifeslot] - user[ItemID.life];

        /// <summary>The time until the next life, while one is on its way.</summary>
        private TimeSpan? RefillWait => MissingLives > 0 && nextLifeTime > TrueTime.Now ? nextLifeTime - TrueTime.Now : null;

        public override NextCall OnStart(DateTime time)
        {
            cooldownTime = TimeSpan.FromMinutes(Project.main.refilling_time);
            if (MissingLives <= 0)
            {
                return new NextCall(Update, IdleSeconds);
            }

            if (unlimitedLivesEnd is null && nextLifeTime is null)
            {
                nextLifeTime = time + cooldownTime;
                user.Save();
            }

            return new NextCall(Update, unlimitedLivesEnd ?? nextLifeTime!.Value);
        }

        public void Update()
        {
            if (user != main)
            {
                TrueTime.Unschedule(this);
                return;
            }

            if (unlimitedLivesEnd is null)
            {
                Refill();
                CallAgain(nextLifeTime);
            }
            else
            {
                unlimitedLivesEnd = unlimitedLivesEnd > TrueTime.Now ? unlimitedLivesEnd : null;
                CallAgain(unlimitedLivesEnd);
            }

            user.Save();
        }

        public bool IsFull() => nextLifeTime is null;

        public bool HasLife() => GetUnlimitedHours() > 0 || user[ItemID.life] > 0;

        /// <summary>How far the next life has come, from 0 to 1.</summary>
        public float GetLifeProgression() => !TrueTime.IsKnown ? 0 : RefillWait is { } wait ? 1 - (float)(wait / cooldownTime) : 1;

        /// <summary>Hours of unlimited lives left; negative between their end and the task's next call.</summary>
        public float GetUnlimitedHours() => TrueTime.IsKnown && unlimitedLivesEnd is { } end ? (float)(end - TrueTime.Now).TotalHours : 0;

        public string GetTimer()
        {
            if (GetUnlimitedHours() > 0)
            {
                return TimerText(unlimitedLivesEnd!.Value - TrueTime.Now);
            }

            return TrueTime.IsKnown && nextLifeTime is not null ? TimerText(RefillWait ?? cooldownTime) : "...";
        }

        public void SetUnlimitedLives(float hours)
        {
            unlimitedLivesEnd = TrueTime.Now.AddHours(hours);
            Refuel();
        }

        public void Refuel()
        {
            user[ItemID.life] += Math.Max(0, MissingLives);
            nextLifeTime = null;
            if (TrueTime.IsKnown)
            {
                Update();
            }
        }

        public void BurnLife()
        {
            var isUnlimited = TrueTime.IsKnown && unlimitedLivesEnd is not null;
            if (!isUnlimited && user[ItemID.life] > 0)
            {
                user[ItemID.life]--;
            }
        }

        public override Dictionary<string, object?> Serialize() =>
            new() { ["time"] = nextLifeTime?.Ticks, ["unlimited"] = unlimitedLivesEnd?.Ticks };

        public override void Deserialize(IReadOnlyDictionary<string, object?> state) =>
            (nextLifeTime, unlimitedLivesEnd) = (DateIn(state, "time"), DateIn(state, "unlimited"));

        private void Refill()
        {
            // Stepping by whole periods pays every life earned while away, and keeps the part of a period already waited.
            var before = user[ItemID.life];
            for (; MissingLives > 0 && nextLifeTime < TrueTime.Now; nextLifeTime += cooldownTime)
            {
                user[ItemID.life]++;
            }

            nextLifeTime = MissingLives > 0 ? nextLifeTime ?? TrueTime.Now + cooldownTime : null;
            if (user[ItemID.life] != before)
            {
                ItemCounter.RefreshAll();
            }
        }

        private void CallAgain(DateTime? time) => SetNextCall(Update, time ?? TrueTime.Now.AddSeconds(IdleSeconds));
    }
}
