uniform sampler2D _MainTex;
in vec2 uv;
out vec4 fragment;

// A centred box four texels wide, from nine filtered samples.
void main()
{
    const vec3 Places = vec3(-4.0 / 3.0, 0.0, 4.0 / 3.0), Weights = vec3(0.375, 0.25, 0.375);
    float sum = 0.0;
    for (int y = 0; y < 3; y++)
    {
        for (int x = 0; x < 3; x++) sum += texture(_MainTex, uv + vec2(Places[x], Places[y]) * uViewport.zw).r * Weights[x] * Weights[y];
    }
    fragment = vec4(sum);
}
