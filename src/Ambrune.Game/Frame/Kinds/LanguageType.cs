/*
 * Numbers the languages by position, Korean 0 to Italy 13, so inserting one shifts those after it.
 */
namespace Ambrune.Game.Frame;

/// <summary>The interface languages.</summary>
public enum LanguageType
{
    Korean,
    English,
    Japanese,
    China_CN,
    China_TW,
    Russia,
    France,
    Spain,
    Portugal,
    Germany,
    Thailand,
    Vietnam,
    Indonesia,
    Italy,
}
