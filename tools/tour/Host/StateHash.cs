/*
 * Boils a world and the store down to a short text, so that two runs can be compared by equality.
 * The order of roots, children and keys counts: the same contents in another order give another
 * digest.
 */
using System.Security.Cryptography;
using System.Text;

namespace Dawdle.Tour;

public static class StateHash
{
    /// <summary>A digest of every object's name, switch and pose, and of the store.</summary>
    public static string Of(World world)
    {
        var state = new StringBuilder();
        void Describe(SceneObject target)
        {
            state.Append($"{target.Name}{target.ActiveSelf}{target.LocalPosition}{target.LocalRotation}{target.LocalScale}");
            foreach (var child in target.Children) Describe(child);
        }
        foreach (var root in world.Roots) Describe(root);
        foreach (var key in Preferences.Keys) state.Append($"{key}{Preferences.GetInt(key)}{Preferences.GetFloat(key)}{Preferences.GetString(key)}");
        // Sixteen hex digits are the first 8 of the hash's 32 bytes.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state.ToString())))[..16];
    }
}
