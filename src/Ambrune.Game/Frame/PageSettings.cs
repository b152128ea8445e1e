/*
 * Holds the address of each linked page. One left unset has empty texts, which PageLinks resolves
 * to no page: HasPage is false and OpenPage does nothing.
 */
namespace Ambrune.Game.Frame;

/// <summary>The pages that the game links to.</summary>
public sealed record PageSettings
{
    public PageAddress Policy { get; init; } = new();
    public PageAddress Privacy { get; init; } = new();
    public PageAddress LegalNotice { get; init; } = new();
    public PageAddress PurchaseCaution { get; init; } = new();
    public PageAddress Social { get; init; } = new();
    public PageAddress MoreGames { get; init; } = new();
    public PageAddress StoreReview { get; init; } = new();
}
