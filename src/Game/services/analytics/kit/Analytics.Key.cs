/*
 * Fixes the spelling of event and parameter names in one place, so that the code that logs an
 * event and the code that recognises it agree. GameAnalytics matches three of the level events
 * against its progression map and reads the level parameter from the event's own map. The
 * constants are compile-time text, so a changed value reaches another assembly only when that
 * assembly is rebuilt.
 */
namespace Velmora.Analytics;

public static partial class Analytics
{
    /// <summary>The names of events.</summary>
    public static class Key
    {
        public const string play_session = "play_session";
        public const string game_started = "game_started";
        /// <summary>
        /// Not a key of the progression map, unlike level_started below.
        /// </summary>
        public const string level_attempt = "level_attempt";
        /// <summary>
        /// GameAnalytics turns this event into ProgressionStatus.Start.
        /// </summary>
        public const string level_started = "level_started";
        /// <summary>
        /// Field and value differ here, as they do in level_skip, level_fail and
        /// all_levels_complete; events are matched by the value.
        /// </summary>
        public const string level_restart = "level_restarted";
        public const string level_skip = "level_skipped";
        /// <summary>
        /// GameAnalytics turns this event into ProgressionStatus.Fail.
        /// </summary>
        public const string level_fail = "level_failed";
        /// <summary>
        /// GameAnalytics turns this event into ProgressionStatus.Complete.
        /// </summary>
        public const string level_complete = "level_complete";
        public const string all_levels_complete = "completed_all_levels";
        public const string round_started = "round_started";
        public const string round_complete = "round_complete";
        public const string tutorial_attempt = "tutorial_attempt";
        public const string tutorial_complete = "tutorial_complete";
        public const string high_score = "high_score";
        public const string item_upgrade = "item_upgrade";
        public const string character_upgrade = "character_upgrade";
        public const string upgrade_purchase = "upgrade_purchase";
        public const string building_upgrade = "building_upgrade";
        public const string hint_usage = "hint_usage";
        public const string spent_credits = "spent_credits";
        public const string purchase = "purchase";
        public const string content_unlocked = "content_unlocked";

        /// <summary>The names of their parameters.</summary>
        public static class Param
        {
            public const string session_count = "session_count";
            /// <summary>
            /// GameAnalytics looks the level up under this key, so a level event has to store its
            /// number here to have it reported.
            /// </summary>
            public const string level = "level";
            public const string rank = "rank";
            public const string upgrade_level = "upgrade_level";
            public const string tutorial = "tutorial";
            public const string item = "item";
            public const string upgrade = "upgrade";
            public const string character = "character";
            public const string building = "building";
            public const string score = "score";
            public const string success = "success";
            public const string virtual_currency_name = "virtual_currency_name";
            public const string num_attempts = "num_attempts";
            public const string test_group = "test_group";
            public const string product_identifier = "product_identifier";
            public const string currency = "currency";
            public const string price = "price";
            public const string quantity = "quantity";
            public const string order_id = "order_id";
            public const string content = "content";
            public const string content_id = "content_id";
            public const string result = "result";
            public const string placement = "placement";
            public const string cost = "cost";

            /// <summary>Endings for the parameters that count a currency.</summary>
            public static class PostFix
            {
                /// <summary>
                /// The value has no leading separator, so code that appends it to a name must
                /// supply one if it wants one.
                /// </summary>
                public const string transaction_amount = "transaction_amount";
                public const string remaining = "remaining";
                public const string total_earned = "total_earned";
                public const string total_spent = "total_spent";
            }
        }
    }
}
