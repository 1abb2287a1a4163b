/*
 * Holds the SQL with which ServicesFile creates or updates the tables, in one transaction, when it
 * opens the file. A new file, whose user_version is 0, gets Tables and is stamped with Version
 * straight away. An older one runs the entries of Upgrades from its own version on and is stamped
 * after the last. Both ways must lead to the same tables, so a change to them needs an edit to
 * Tables, a new entry at the end of Upgrades and a higher Version.
 */
namespace Quirkvat.Services;

/// <summary>The tables of the services file. A file holds one player; times are seconds since 1970.</summary>
internal static class Schema
{
    /// <summary>
    /// One more than the number of entries in Upgrades, because the step from version n stands at
    /// index n - 1: a file of version 1 runs Upgrades[0] and becomes 2, and a file of version 2
    /// runs none. Raised without a new entry, it would make the opening of an older file index past
    /// the end of the array.
    /// </summary>
    public const int Version = 2;

    /// <summary>
    /// The order of columns matters: the insert into reviews names none, and ALTER TABLE adds its
    /// columns at the end. New ones therefore go last here too, as receipt, user_id and delivered
    /// follow bought_at in both.
    /// </summary>
    public const string Tables = """
        CREATE TABLE installations (
            device TEXT PRIMARY KEY,
            first_launch INTEGER NOT NULL,
            launches INTEGER NOT NULL DEFAULT 1,
            player_remembered INTEGER NOT NULL DEFAULT 0,
            rating_prompts INTEGER NOT NULL DEFAULT 0,
            last_rating_prompt INTEGER
        ) STRICT;

        -- The games service's player has no e-mail address and no password.
        CREATE TABLE accounts (
            user_id TEXT PRIMARY KEY,
            email TEXT UNIQUE,
            password_salt BLOB,
            password_hash BLOB
        ) STRICT;

        -- The first two levels of the database tree; all that lies beneath is in the JSON.
        CREATE TABLE records (
            collection TEXT NOT NULL,
            user_id TEXT NOT NULL,
            json TEXT NOT NULL,
            PRIMARY KEY (collection, user_id)
        ) STRICT;

        CREATE TABLE analytics_events (
            id INTEGER PRIMARY KEY,
            device TEXT NOT NULL,
            user_id TEXT,
            logged_at INTEGER NOT NULL,
            name TEXT NOT NULL,
            parameters TEXT NOT NULL
        ) STRICT;

        CREATE TABLE user_properties (
            device TEXT NOT NULL,
            name TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (device, name)
        ) STRICT;

        -- Written by the operator. Without a topic it goes to every installation; with nothing but a link, it is a link.
        CREATE TABLE messages (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            topic TEXT,
            title TEXT,
            body TEXT,
            channel_id TEXT,
            link TEXT,
            data TEXT CHECK (json_type(data) = 'object')
        ) STRICT;

        CREATE TABLE subscriptions (device TEXT NOT NULL, topic TEXT NOT NULL, PRIMARY KEY (device, topic)) STRICT;

        CREATE TABLE deliveries (device TEXT NOT NULL, message_id INTEGER NOT NULL, PRIMARY KEY (device, message_id)) STRICT;

        -- An achievement with a row has been revealed.
        CREATE TABLE achievements (id TEXT PRIMARY KEY, steps INTEGER NOT NULL) STRICT;

        CREATE TABLE scores (
            leaderboard_id TEXT NOT NULL,
            score INTEGER NOT NULL,
            reported_at INTEGER NOT NULL,
            PRIMARY KEY (leaderboard_id, score)
        ) STRICT;

        CREATE TABLE game_events (id TEXT PRIMARY KEY, total INTEGER NOT NULL) STRICT;

        CREATE TABLE reviews (stars INTEGER NOT NULL, given_at INTEGER NOT NULL) STRICT;

        -- A purchase stays undelivered until the game has saved what it gives and says so. The receipt names it to the
        -- game, and the user is whoever was signed in when it was bought.
        CREATE TABLE purchases (
            product_id TEXT NOT NULL,
            device TEXT NOT NULL,
            bought_at INTEGER NOT NULL,
            receipt TEXT NOT NULL,
            user_id TEXT,
            delivered INTEGER NOT NULL
        ) STRICT;
        """;

    /// <summary>
    /// What brings a file of each older version up to the next: the first entry takes version 1 to 2. A purchase from
    /// before receipts was delivered when it was made, or never will be.
    /// </summary>
    public static readonly string[] Upgrades =
    [
        """
            ALTER TABLE purchases ADD COLUMN receipt TEXT NOT NULL DEFAULT '';
            ALTER TABLE purchases ADD COLUMN user_id TEXT;
            ALTER TABLE purchases ADD COLUMN delivered INTEGER NOT NULL DEFAULT 1;
            UPDATE purchases SET receipt = lower(hex(randomblob(16)));
            """,
    ];
}
