-- Times are UTC texts as the wire carries them; days are day numbers since 0001-01-01.
-- AUTOINCREMENT: the id of a deleted account or gift must never come to mean another one.
-- given_diamond: all that the tip jar and the visits have ever given the player, which the game weighs against what it has paid.
CREATE TABLE accounts (
    id            INTEGER PRIMARY KEY AUTOINCREMENT,
    tag           TEXT NOT NULL UNIQUE COLLATE NOCASE,
    house         INTEGER NOT NULL DEFAULT 0,
    device_hash   BLOB UNIQUE,
    passkey_salt  BLOB,
    passkey_hash  BLOB,
    offered       INTEGER NOT NULL DEFAULT 0,
    blocked       INTEGER NOT NULL DEFAULT 0,
    created_day   INTEGER NOT NULL DEFAULT 0,
    first_login   TEXT NOT NULL DEFAULT '',
    last_login    TEXT NOT NULL DEFAULT '',
    version       INTEGER NOT NULL DEFAULT 0,
    locale        TEXT NOT NULL DEFAULT '',
    nick_name     TEXT NOT NULL DEFAULT '',
    profile       INTEGER NOT NULL DEFAULT 0,
    tutorial      INTEGER NOT NULL DEFAULT 0,
    diamond       INTEGER NOT NULL DEFAULT 0,
    points        INTEGER NOT NULL DEFAULT 0,
    best_score    INTEGER NOT NULL DEFAULT 0,
    share_point   INTEGER NOT NULL DEFAULT 0,
    given_diamond INTEGER NOT NULL DEFAULT 0,
    game_cnt      INTEGER NOT NULL DEFAULT 0,
    paint_cnt     INTEGER NOT NULL DEFAULT 0,
    social_token  TEXT UNIQUE,
    ever_linked   INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX accounts_by_login ON accounts (house, last_login);
CREATE INDEX accounts_by_score ON accounts (best_score DESC);
CREATE INDEX accounts_by_local_score ON accounts (locale, best_score DESC);

CREATE TABLE logins (
    id           INTEGER PRIMARY KEY,
    cookie_hash  BLOB NOT NULL UNIQUE,
    account      INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    moved_away   INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX logins_by_account ON logins (account);

-- Wrong pass keys, by the hash of the guessing device's id and by its address: never by the tag, which anyone can name.
CREATE TABLE failed_transfers (
    device  BLOB NOT NULL,
    sender  TEXT NOT NULL,
    at      INTEGER NOT NULL
);

CREATE TABLE game_saves (
    account  INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
    json     TEXT NOT NULL
);

CREATE TABLE clubs (
    account  INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
    json     TEXT NOT NULL
);

CREATE TABLE paintings (
    account  INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
    cells    BLOB NOT NULL
);

CREATE TABLE daily_check_ins (
    account   INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
    days      INTEGER NOT NULL,
    chain     INTEGER NOT NULL,
    last_day  INTEGER NOT NULL
);

CREATE TABLE newcomer_check_ins (
    account   INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
    days      INTEGER NOT NULL,
    last_day  INTEGER NOT NULL
);

-- A taken gift stays, so that a game whose reply was lost may ask for it again and be told that it has it.
CREATE TABLE gifts (
    id       INTEGER PRIMARY KEY AUTOINCREMENT,
    account  INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    type     TEXT NOT NULL,
    count    INTEGER NOT NULL,
    title    TEXT NOT NULL,
    message  TEXT NOT NULL,
    taken    INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX gifts_by_account ON gifts (account);

CREATE TABLE follows (
    id        INTEGER PRIMARY KEY,
    follower  INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    followed  INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    UNIQUE (follower, followed)
);
CREATE INDEX follows_by_followed ON follows (followed);

-- The host is no foreign key: a take counts against the day's ten even when the host has left since.
CREATE TABLE diamond_takes (
    visitor  INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    day      INTEGER NOT NULL,
    host     INTEGER NOT NULL,
    PRIMARY KEY (visitor, day, host)
) WITHOUT ROWID;

CREATE TABLE history (
    id      INTEGER PRIMARY KEY,
    host    INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    actor   INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    action  TEXT NOT NULL,
    at      TEXT NOT NULL
);
CREATE INDEX history_by_host ON history (host);
CREATE INDEX history_by_actor ON history (actor);

-- An arcade machine has its owner's id. A bettered score is a new row, so the id orders equal scores by age.
CREATE TABLE scores (
    id       INTEGER PRIMARY KEY,
    machine  INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    player   INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    score    INTEGER NOT NULL,
    UNIQUE (machine, player)
);
CREATE INDEX scores_by_board ON scores (machine, score DESC);
CREATE INDEX scores_by_player ON scores (player);

CREATE TABLE reports (
    id       INTEGER PRIMARY KEY,
    account  INTEGER REFERENCES accounts ON DELETE CASCADE,
    at       TEXT NOT NULL,
    kind     TEXT NOT NULL,
    text     TEXT NOT NULL
);
