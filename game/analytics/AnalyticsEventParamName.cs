/*
 * Groups the keys by event: a nested class holds the name under which an event is sent and the
 * keys of its own parameters, while Global holds the keys that AnalyticsService adds to whatever
 * it sends. The commands use these constants when they fill a parameter dictionary. Keys may
 * repeat between events, since the event name tells them apart, but must be unique within one
 * event, Global included. Being constants, they are compiled into the code that uses them, so a
 * changed value takes effect only where that code is rebuilt.
 */
namespace Tolvek.Vantholm.Analytics;

/// <summary>The names of the events and their parameters. Reports are built on them, so none may change.</summary>
public static class AnalyticsEventParamName
{
    /// <summary>
    /// AnalyticsService puts these in with Dictionary.Add after the event's own parameters, so an
    /// event that already used one of these keys would throw instead of being reported.
    /// </summary>
    public static class Global
    {
        public const string Battles = "battles";
        /// <summary>
        /// Sent as empty text when the profile has no date.
        /// </summary>
        public const string RegistrationDate = "reg_date";
        public const string TotalStars = "total_stars";
        public const string SpentStars = "spent_stars";
        public const string HeroTokensBalance = "hero_tokens_balance";
        public const string AmountOfHeroes = "amount_of_heroes";
    }

    public static class LoadingStep
    {
        public const string EventName = "loading_step";
        /// <summary>
        /// Takes the numbered texts of TrackLoadingStepAnalyticsCommand, such as 02_check_version.
        /// </summary>
        public const string StepName = "step_name";
        public const string Time = "time";
        public const string IsFirst = "is_first";
    }

    public static class BattleStart
    {
        public const string EventName = "player_battle_start";
        public const string BattleNumber = "battle_number";
        /// <summary>
        /// The same key is declared again for the battle finish, the mission difficulty click and
        /// the hero's battle action. The constants are independent, so a change to one would split
        /// the reports that compare them.
        /// </summary>
        public const string Difficulty = "difficulty";
    }

    public static class TowerAction
    {
        public const string EventName = "tower_action";
        public const string TowerId = "tower_id";
        public const string Time = "time";
    }

    /// <summary>
    /// This class and the next three hold a name and no keys, so a parameter for one of these
    /// events needs a new constant first.
    /// </summary>
    public static class FirstClickBuildTower
    {
        public const string EventName = "player_first_click_build_tower_button";
    }

    public static class FirstConstructTower
    {
        public const string EventName = "player_first_construct_tower";
    }

    public static class FirstUpgradeTower
    {
        public const string EventName = "player_first_upgrade_tower";
    }

    public static class PlayerSellTower
    {
        public const string EventName = "player_sell_tower";
    }

    /// <summary>
    /// Shares seven keys with PlayerFinish: kills, wave, map, hq_health and the three hero
    /// counters. The result, stars, difficulty and tower_turn are found only here.
    /// </summary>
    public static class BattleFinish
    {
        public const string EventName = "player_battle_finish";
        public const string PlayerResult = "player_result";
        public const string FirstBattle = "first_battle";
        public const string Kills = "kills";
        public const string Wave = "wave";
        public const string Map = "map";
        public const string HqHealth = "hq_health";
        /// <summary>
        /// Distinct from the global total_stars and spent_stars, so all three can go out in one
        /// event.
        /// </summary>
        public const string Stars = "stars";
        public const string Difficulty = "difficulty";
        public const string TowerTurn = "tower_turn";
        public const string HeroDeathsCount = "hero_deaths_count";
        public const string HeroDamage = "hero_damage";
        public const string HeroAbilityUsesCount = "hero_ability_uses_count";
    }

    /// <summary>
    /// The name, level and cost keys are spelled as in BuyUpgrade; the event name and tower_type
    /// tell the two apart.
    /// </summary>
    public static class TowerUpgrade
    {
        public const string EventName = "tower_upgrade";
        public const string TowerType = "tower_type";
        public const string Name = "upgrade_name";
        public const string Level = "upgrade_level";
        public const string Cost = "upgrade_cost";
    }

    public static class AppPause
    {
        public const string EventName = "application_pause";
        /// <summary>
        /// Filled from the Health of the pause info.
        /// </summary>
        public const string HqHealth = "hq_health";
        public const string Time = "time";
    }

    public static class AppRestore
    {
        public const string EventName = "application_restore";
    }

    public static class OpenUpgradesWindow
    {
        public const string EventName = "open_upgrades_window";
    }

    public static class BuyUpgrade
    {
        public const string EventName = "buy_upgrade";
        public const string Name = "upgrade_name";
        public const string Level = "upgrade_level";
        public const string Cost = "upgrade_cost";
    }

    public static class ClickMissionMarker
    {
        public const string EventName = "click_mission_marker";
        public const string MissionId = "mission_id";
        public const string MissionState = "mission_state";
    }

    public static class ClickMissionDifficulty
    {
        public const string EventName = "click_mission_difficulty";
        public const string MissionId = "mission_id";
        public const string Difficulty = "difficulty";
    }

    /// <summary>
    /// Has keys but no event name, whereas PlayerRestartMatch and PlayerLeftMatch have names but no
    /// keys. Unlike BattleFinish it has time and alive_enemies.
    /// </summary>
    public static class PlayerFinish
    {
        public const string Map = "map";
        public const string Time = "time";
        public const string Wave = "wave";
        public const string Kills = "kills";
        public const string AliveEnemies = "alive_enemies";
        public const string HqHealth = "hq_health";
        public const string HeroDeathsCount = "hero_deaths_count";
        public const string HeroDamage = "hero_damage";
        public const string HeroAbilityUsesCount = "hero_ability_uses_count";
    }

    public static class PlayerRestartMatch
    {
        public const string EventName = "player_restart_match";
    }

    public static class PlayerLeftMatch
    {
        public const string EventName = "player_left_match";
    }

    public static class PlayerHurryUpWave
    {
        public const string EventName = "player_hurry_up_wave";
        public const string Time = "time";
        public const string Wave = "wave";
    }

    public static class GradesReset
    {
        /// <summary>
        /// The words stand in the opposite order to the class name, so search reports for
        /// reset_grades.
        /// </summary>
        public const string EventName = "reset_grades";
        public const string Result = "result";
        public const string TowerType = "tower_type";
        public const string Stars = "stars";
    }

    public static class TutorialStep
    {
        public const string EventName = "tutorial";
        /// <summary>
        /// Carries the scenario id of the tutorial info; step_name below carries its step id.
        /// </summary>
        public const string StageName = "stage_name";
        public const string StepName = "step_name";
    }

    public static class HeroActionMatch
    {
        /// <summary>
        /// Reports say battle where the class says Match; the meta counterpart is a separate event
        /// with its own keys.
        /// </summary>
        public const string EventName = "hero_action_battle";
        public const string Action = "action";
        public const string HeroLevel = "hero_level";
        public const string Time = "time";
        public const string Map = "map";
        public const string Difficulty = "difficulty";
        /// <summary>
        /// Each position takes two flat keys, one for each axis, for the hero and for the action.
        /// </summary>
        public const string HeroPositionX = "hero_position_x";
        public const string HeroPositionY = "hero_position_y";
        public const string ActionPositionX = "action_position_x";
        public const string ActionPositionY = "action_position_y";
    }

    public static class HeroActionMeta
    {
        public const string EventName = "hero_action_meta";
        public const string Action = "action";
        public const string HeroLevel = "hero_level";
        public const string HeroName = "hero_name";
        public const string TokenValue = "token_value";
    }

    public static class HeroTokenCurrency
    {
        public const string EventName = "token_currency";
        public const string TokenName = "token_name";
        public const string Category = "category";
        /// <summary>
        /// A bare key, unlike the token_value of HeroActionMeta, so queries over both events must
        /// use both spellings.
        /// </summary>
        public const string Value = "value";
    }
}
