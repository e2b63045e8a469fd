using System.Security.Cryptography;
using System.Text;

namespace Beltworks.Engine;

/// <summary>
/// A complete description of one picture or sound. The Baker turns it into bytes, and the game
/// finds those bytes again by <see cref="Key"/>, so equal recipes share one file.
/// </summary>
public abstract class Recipe
{
    /// <summary>A hash of everything that decides the baked result.</summary>
    public string Key => field ??= Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Describe())), 0, 12);

    /// <summary>Everything that decides the baked result, as text.</summary>
    protected abstract string Describe();
}
