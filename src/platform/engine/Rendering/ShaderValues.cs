using System.Runtime.InteropServices;

namespace Dawdle.Engine;

/// <summary>The value of one uniform: a texture, or numbers from the matrix's first row on.</summary>
public readonly record struct ShaderValue(string Name, Matrix4x4 Numbers, Texture? Texture);

/// <summary>A shader and the values of its uniforms. It is a record of its own so that <c>with</c> gives a copy its own values.</summary>
public abstract record ShaderValues
{
    List<ShaderValue>? values;

    protected ShaderValues(ShaderValues original)
    {
        (Shader, values) = (original.Shader, original.values is null ? null : [.. original.values]);
        MaterialsMade.Note(this);
    }

    protected ShaderValues() => MaterialsMade.Note(this);

    public Shader? Shader { get; set; }

    public ReadOnlySpan<ShaderValue> Values => CollectionsMarshal.AsSpan(values);

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public void Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public void Set(string name, Vector4 value) => Set(name, new Matrix4x4 { M11 = value.X, M12 = value.Y, M13 = value.Z, M14 = value.W });

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(string name, Matrix4x4 value) => Store(new(name, value, null));

    /// <summary>No texture reads as white.</summary>
    public void Set(string name, Texture? value) => Store(new(name, default, value));

    /// <summary>A float comes back in X; a name that was never set gives zero.</summary>
    public Vector4 GetVector(string name) => IndexOf(name) is var index and >= 0 ? Values[index].Numbers.GetRow(0) : default;

    public Texture? GetTexture(string name) => IndexOf(name) is var index and >= 0 ? Values[index].Texture : null;

    void Store(ShaderValue value)
    {
        values ??= [];
        if (IndexOf(value.Name) is var index and >= 0) values[index] = value;
        else values.Add(value);
    }

    int IndexOf(string name)
    {
        for (var i = 0; i < Values.Length; i++)
        {
            if (Values[i].Name == name) return i;
        }
        return -1;
    }
}
