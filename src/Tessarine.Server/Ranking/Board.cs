using Tessarine.Server.Storage;
using Place = Tessarine.Server.Ranking.Standings.Place;

namespace Tessarine.Server.Ranking;

/// <summary>Who is on one competition's board and with what score. Banned accounts are on none.</summary>
internal sealed record Board(string Name, Func<Work, List<Place>> Everyone, Func<Work, string, List<Place>> Entry)
{
    public static readonly Board Boss = new(
        "boss",
        work => work.Rows(
            $"SELECT user_id, total, boss_score.rowid FROM boss_score JOIN account ON id = user_id WHERE NOT banned",
            Place.Read),
        (work, userId) => work.Rows(
            $"""
            SELECT user_id, total, boss_score.rowid FROM boss_score JOIN account ON id = user_id
            WHERE user_id = {userId} AND NOT banned
            """,
            Place.Read));

    /// <summary>Only those who have fought in this season.</summary>
    public static readonly Board Duels = new(
        "duels",
        work => work.Rows(
            $"""
            SELECT user_id, points, duelist.rowid FROM duelist JOIN account ON id = user_id
            WHERE NOT banned AND wins + losses + draws > 0
            """,
            Place.Read),
        (work, userId) => work.Rows(
            $"""
            SELECT user_id, points, duelist.rowid FROM duelist JOIN account ON id = user_id
            WHERE user_id = {userId} AND NOT banned AND wins + losses + draws > 0
            """,
            Place.Read));

    /// <summary>Changes with every change of the board, in any process; null before the first.</summary>
    public long? Stamp(Work work) => work.Number($"SELECT stamp FROM board_stamp WHERE board = {Name}");

    public Place? One(Work work, string userId) => Entry(work, userId) is [var place] ? place : null;
}
