/*
 * Defines the JSON bodies exchanged with the request server and gives a text for each result code.
 * ServerTransport.Post writes a request with its property names as declared and reads the answer
 * with default options, which match names by exact case, so renaming a member breaks the exchange.
 * The answer records derive from ResponseObject and so carry a result beside their own values.
 */
namespace Ambrune.Game.Services;

/// <summary>What is posted to the request server and what it answers. The members' names and order are the wire format.</summary>
public static class ServerRecords
{
    public const string PackageName = "com.dravi.ambrune";

    public const int Success = 0, NothingToPay = 2402;

    /// <summary>
    /// A code without an arm gets the last text instead of an exception: 2402 gives the
    /// NothingToPay text, 2405 gives "empty error message".
    /// </summary>
    public static string TextOf(int result) => result switch
    {
        Success => "성공",
        401 => "잘못된 요청입니다 (Request 객체 생성불가)",
        900 => "Proc Exception Error",
        901 => "Proc ExecContext Error",
        902 => "Proc QueryContext Error",
        903 => "Database Query Scan Error",
        904 => "Database Query Error",
        999 => "Database Connection Error",
        1401 => "존재하지 않는 프로젝트 입니다",
        1402 => "이미 존재하는 패키지명 입니다",
        1403 => "동일한 인앱 상품명이 존재합니다",
        1404 => "삭제할 인앱 상품이 존재하지 않습니다",
        1405 => "존재하지 않는 배너 입니다",
        2401 => "[CS] 존재하지 않는 csName 입니다",
        NothingToPay => "[CS] 지급할 아이템이 없습니다",
        2403 => "[CS] 존재하지 않는 프로젝트, projectUID 확인이 필요합니다",
        _ => "empty error message",
    };

    public sealed record RequestConfig(string packageName);

    public sealed record RequestCsNameCreate(string packageName);

    public sealed record RequestCsReward(string packageName, string csName);

    public record ResponseObject
    {
        public int result { get; init; }
    }

    public sealed record ResponseConfig(
        int percent, int bannerUID, string? bannerName, string? androidUrl, string? iosUrl, string? bannerImage) : ResponseObject;

    public sealed record ResponseCsNameCreate(string? csName) : ResponseObject;

    /// <summary>
    /// The array, its entries and an entry's type can each be null after reading, so check all
    /// three before use.
    /// </summary>
    public sealed record ResponseCsReward(TypeValueObj?[]? rewards) : ResponseObject;

    public sealed record TypeValueObj(string? type, int value);
}
