-- Every change that can move a place on a board gives that board a new random stamp. A connection that holds a board in
-- memory compares stamps before it answers from it, so changes by other processes and rolled-back transactions are seen.
CREATE TABLE IF NOT EXISTS board_stamp (board TEXT PRIMARY KEY, stamp INTEGER NOT NULL);
-- Triggers only update: the conflict rule of the statement that fires them would override theirs.
INSERT OR IGNORE INTO board_stamp VALUES ('boss', 0), ('duels', 0);

CREATE INDEX IF NOT EXISTS boss_score_by_total ON boss_score (total DESC);
CREATE INDEX IF NOT EXISTS duelist_by_points ON duelist (points DESC);

CREATE TRIGGER IF NOT EXISTS boss_score_added AFTER INSERT ON boss_score
BEGIN UPDATE board_stamp SET stamp = random() WHERE board = 'boss'; END;
CREATE TRIGGER IF NOT EXISTS boss_score_changed AFTER UPDATE OF user_id, total ON boss_score
BEGIN UPDATE board_stamp SET stamp = random() WHERE board = 'boss'; END;
CREATE TRIGGER IF NOT EXISTS boss_score_removed AFTER DELETE ON boss_score
BEGIN UPDATE board_stamp SET stamp = random() WHERE board = 'boss'; END;

-- A duelist joins the board with the first duel of a season.
CREATE TRIGGER IF NOT EXISTS duelist_added AFTER INSERT ON duelist WHEN NEW.wins + NEW.losses + NEW.draws > 0
BEGIN UPDATE board_stamp SET stamp = random() WHERE board = 'duels'; END;
CREATE TRIGGER IF NOT EXISTS duelist_changed AFTER UPDATE OF user_id, points, wins, losses, draws ON duelist
BEGIN UPDATE board_stamp SET stamp = random() WHERE board = 'duels'; END;
CREATE TRIGGER IF NOT EXISTS duelist_removed AFTER DELETE ON duelist
BEGIN UPDATE board_stamp SET stamp = random() WHERE board = 'duels'; END;

CREATE TRIGGER IF NOT EXISTS account_banned AFTER UPDATE OF banned ON account WHEN NEW.banned IS NOT OLD.banned
BEGIN UPDATE board_stamp SET stamp = random(); END;
CREATE TRIGGER IF NOT EXISTS account_removed AFTER DELETE ON account
BEGIN UPDATE board_stamp SET stamp = random(); END;
