-- Times are Unix seconds; days are counted from 1970-01-01 UTC.
CREATE TABLE setting (name TEXT PRIMARY KEY, value TEXT NOT NULL);

CREATE TABLE account (
  id TEXT PRIMARY KEY,
  registered_at INTEGER NOT NULL,
  name TEXT,
  folded_name TEXT UNIQUE,
  banned INTEGER NOT NULL DEFAULT 0,
  chat_banned INTEGER NOT NULL DEFAULT 0,
  kicks INTEGER NOT NULL DEFAULT 0,
  restored_at INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE login_key (user_id TEXT NOT NULL, hash BLOB NOT NULL, PRIMARY KEY (user_id, hash)) WITHOUT ROWID;

CREATE TABLE linked_id (
  space INTEGER NOT NULL,
  hash BLOB NOT NULL,
  user_id TEXT NOT NULL,
  PRIMARY KEY (space, hash),
  UNIQUE (user_id, space)
);

CREATE TABLE backup (user_id TEXT PRIMARY KEY, saved_at INTEGER NOT NULL, data BLOB NOT NULL);

-- Ids are never used again, so that a repeated request cannot take a later mail.
CREATE TABLE mail (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  user_id TEXT NOT NULL,
  item TEXT NOT NULL,
  amount INTEGER NOT NULL,
  texts TEXT NOT NULL,
  expires_at INTEGER NOT NULL
);
CREATE INDEX mail_by_user ON mail (user_id);

CREATE TABLE report (
  reporter_id TEXT NOT NULL,
  reported_id TEXT NOT NULL,
  reported_name TEXT NOT NULL,
  message TEXT NOT NULL,
  reason TEXT NOT NULL,
  comment TEXT NOT NULL,
  sent_at INTEGER NOT NULL,
  UNIQUE (reported_id, reporter_id, message)
);

CREATE TABLE suggestion (user_id TEXT NOT NULL, content TEXT NOT NULL, extra TEXT NOT NULL, sent_at INTEGER NOT NULL);

CREATE TABLE boss_day (
  day INTEGER PRIMARY KEY,
  boss TEXT NOT NULL,
  element TEXT NOT NULL,
  state1 TEXT NOT NULL,
  state2 TEXT NOT NULL
);

CREATE TABLE boss_score (
  user_id TEXT PRIMARY KEY,
  day INTEGER NOT NULL,
  scores TEXT NOT NULL,
  earlier_total INTEGER NOT NULL,
  total INTEGER NOT NULL
);

CREATE TABLE duelist (
  user_id TEXT PRIMARY KEY,
  matching_point INTEGER NOT NULL,
  points INTEGER NOT NULL DEFAULT 0,
  wins INTEGER NOT NULL DEFAULT 0,
  losses INTEGER NOT NULL DEFAULT 0,
  draws INTEGER NOT NULL DEFAULT 0,
  tickets_full_at INTEGER NOT NULL DEFAULT 0,
  opponent_id TEXT,
  opponent_name TEXT,
  snapshot TEXT NOT NULL
);

CREATE TABLE duel (
  id INTEGER PRIMARY KEY,
  user_id TEXT NOT NULL,
  opponent_id TEXT NOT NULL,
  opponent_name TEXT NOT NULL,
  outcome INTEGER NOT NULL,
  points_gained INTEGER NOT NULL
);
CREATE INDEX duel_by_user ON duel (user_id);

PRAGMA user_version = 1;
