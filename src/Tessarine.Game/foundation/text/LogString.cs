/*
 * Supplies the Korean log texts for antiques, hatched pets and skin spending; it only builds
 * strings and writes nothing itself.
 */
namespace Tessarine.Game.Foundation;

/// <summary>Lines for the developers' log.</summary>
public static class LogString
{
    public const string AntiqueFound = "골동품 획득";

    public static string PetHatched(object eggGrade) => $"펫 획득 알등급 : {eggGrade}";

    public static string SkinCoinsUsed(int count) => $"스킨 코인 사용 : {count}";

    public static string SkinFairystonesUsed(int count) => $"스킨 페어리스톤 사용 : {count}";
}
