uniform sampler2D _MainTex;
uniform sampler2D uSceneDepth;
in vec2 uv;
out vec4 fragment;

// Averages four by four pixels, but not across a step in depth.
void main()
{
    fragment = vec4(1.0);
    float depth = textureLod(uSceneDepth, uv, 0.0).r;
    if (depth == 1.0) return;
    float away = distanceOfDepth(depth), tolerance = 0.015 * uParameters[1].y * mix(1.0, away, uEye.w), sum = 0.0, weights = 0.0;
    for (int i = 0; i < 16; i++)
    {
        vec2 place = uv + vec2((i & 3) - 2, (i >> 2) - 2) * uViewport.zw;
        float weight = step(abs(distanceOfDepth(textureLod(uSceneDepth, place, 0.0).r) - away), tolerance);
        sum += textureLod(_MainTex, place, 0.0).r * weight;
        weights += weight;
    }
    fragment = vec4(sum / max(weights, 1.0));
}
