uniform sampler2DShadow uShadowTest;
uniform sampler2D uShadowDepth;

#define ShadowWidth uShadowSize.x
#define ShadowDepth uShadowSize.y
#define ShadowTexel uShadowSize.z
#define SubjectWidth uShadowSize.w

// How much a penumbra's radius grows with the distance from what casts it.
const float KeySpread = 0.16;

vec3 inShadowMap(vec3 world) { return (uWorldToShadow * vec4(world, 1.0)).xyz; }

float insideShadowMap(vec3 at)
{
    vec2 reach = abs(at.xy - 0.5);
    return clamp01((0.5 - max(reach.x, reach.y)) * 30.0);
}

// How the map's depth changes across a surface, so that wide filters follow the surface instead of shading it.
vec2 shadowSlope(vec3 normal)
{
    vec2 across = vec2(dot(normal, uKeyRight.xyz), dot(normal, uKeyUp.xyz));
    return across / max(dot(normal, uToKey.xyz), 0.25) * (ShadowWidth / ShadowDepth);
}

float litAt(vec3 at, vec2 slope, vec2 offset) { return texture(uShadowTest, vec3(at.xy + offset, min(at.z + dot(slope, offset), 0.9999))); }

float litInDisc(vec3 at, vec2 slope, float radius, vec2 spoke, int taps)
{
    float lit = 0.0;
    for (int i = 0; i < taps; i++)
    {
        lit += litAt(at, slope, spoke * radius * sqrt((float(i) + 0.5) / float(taps)));
        spoke = GoldenTurn * spoke;
    }
    return lit / float(taps);
}

// The share of the key light that reaches a surface.
float keyVisibility(vec3 world, vec3 normal)
{
    float texel = ShadowWidth * ShadowTexel;
    vec2 slope = shadowSlope(normal);
#ifdef FULL_QUALITY
    float least = max(SubjectWidth * 0.0035, texel * 1.5), most = SubjectWidth * 0.022;
    vec3 at = inShadowMap(world + normal * least * 0.8);
    vec2 spoke = heading(grainNoise(gl_FragCoord.xy));
    float gaps = 0.0, blockers = 1e-4;
    for (int i = 0; i < 10; i++)
    {
        vec2 offset = spoke * (most / ShadowWidth) * (float(i) / 9.0);
        float gap = (min(at.z + dot(slope, offset), 1.0) - textureLod(uShadowDepth, at.xy + offset, 0.0).r) * ShadowDepth;
        gaps += max(gap, 0.0);
        blockers += step(0.0, gap);
        spoke = GoldenTurn * spoke;
    }
    float radius = min(least + gaps / blockers * KeySpread * 0.7, max(most, least));
    float lit = litInDisc(at - vec3(0.0, 0.0, radius * 0.5 / ShadowDepth), slope, radius / ShadowWidth, spoke, 24);
#else
    // Two filtered taps of four texels each, a strip as wide as the dither of see-through casters. Every lit layer pays for each tap, and
    // four took a fifth of a frame with glass in it.
    vec3 at = inShadowMap(world + normal * texel * 1.5);
    float lit = 0.5 * (litAt(at, slope, vec2(-1.0, 0.5) * ShadowTexel) + litAt(at, slope, vec2(1.0, -0.5) * ShadowTexel));
#endif
    return mix(1.0, lit, insideShadowMap(at));
}

// The shade on a catcher: the key light's shadow, softer and paler far from its caster, plus the darkness beside whatever the map shows close by.
float catcherShade(vec3 world, vec3 normal)
{
#ifdef FULL_QUALITY
    const int Taps = 20;
#else
    const int Taps = 10;
#endif
    float texel = ShadowWidth * ShadowTexel, reach = SubjectWidth * 0.07, noise = orderedNoise(gl_FragCoord.xy);
    vec3 at = inShadowMap(world + normal * texel);
    vec2 slope = shadowSlope(normal), spoke = heading(noise * 7.0);
    vec3 tilt = vec3(dot(normal, uKeyRight.xyz), dot(normal, uKeyUp.xyz), -dot(normal, uToKey.xyz));
    float gaps = 0.0, blockers = 1e-4, contact = 0.0;
    for (int i = 0; i < Taps; i++)
    {
        float share = (float(i) + noise) / float(Taps);
        vec2 offset = spoke * share * reach / ShadowWidth;
        float depth = textureLod(uShadowDepth, at.xy + offset, 0.0).r;
        float gap = (at.z + dot(slope, offset) - depth) * ShadowDepth, blocks = step(0.0, gap) * step(depth, 0.9999);
        gaps += gap * blocks;
        blockers += blocks;
        vec3 toCaster = vec3(offset * ShadowWidth, (depth - at.z) * ShadowDepth);
        float away = length(toCaster);
        contact += blocks * clamp01(dot(toCaster, tilt) / away * 1.5) * clamp01(1.0 - away / (reach * 3.0));
        spoke = GoldenTurn * spoke;
    }
    float gap = gaps / blockers, radius = min(SubjectWidth * 0.006 + texel + gap * KeySpread, reach);
    float shadow = (1.0 - litInDisc(at, slope, radius / ShadowWidth, spoke, Taps)) * clamp01(uKeyColor.g * 3.0);
    return (shadow * mix(0.65, 1.15, 1.0 / (1.0 + gap * 5.0 / SubjectWidth)) + contact / float(Taps) * 1.7) * insideShadowMap(at);
}
