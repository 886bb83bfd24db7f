uniform sampler2D uBumps;
uniform sampler2D uEarlier;
CUSTOM_DECLARATIONS

out vec4 fragment;

vec2 placeInView() { return (gl_FragCoord.xy - uViewport.xy) * uViewport.zw; }

#ifdef PROJECTED
vec3 projectionWeights()
{
    vec3 weights = vLocalNormal * vLocalNormal;
    weights *= weights;
    weights *= weights;
    return weights / (weights.x + weights.y + weights.z + 1e-20);
}

vec2 projected(vec2 plane) { return plane * uProjectedTiling * uTiling + uOffset; }

vec4 mapped(sampler2D map)
{
    vec3 weights = projectionWeights();
    return texture(map, projected(vLocal.zy)) * weights.x + texture(map, projected(vLocal.xz)) * weights.y + texture(map, projected(vLocal.xy)) * weights.z;
}
#else
vec4 mapped(sampler2D map) { return texture(map, vUv); }
#endif

// Finds the directions of u and v from how they change between pixels, so meshes need no tangents.
vec3 bumped(vec3 normal)
{
    vec2 tip = (mapped(uBumps).rg * 2.0 - 1.0) * uBumpStrength;
#ifdef PROJECTED
    vec3 weights = projectionWeights(), localX = dFdx(vLocal), localY = dFdy(vLocal);
    vec2 alongX = localX.zy * weights.x + localX.xz * weights.y + localX.xy * weights.z;
    vec2 alongY = localY.zy * weights.x + localY.xz * weights.y + localY.xy * weights.z;
#else
    vec2 alongX = dFdx(vUv), alongY = dFdy(vUv);
#endif
    vec3 acrossY = cross(dFdy(vWorld), normal), acrossX = cross(normal, dFdx(vWorld));
    vec3 u = acrossY * alongX.x + acrossX * alongY.x, v = acrossY * alongX.y + acrossX * alongY.y;
    tip *= sign(dot(acrossY, dFdx(vWorld))) * inversesqrt(max(vec2(dot(u, u), dot(v, v)), 1e-36));
    return normalize(normal + u * tip.x + v * tip.y);
}

vec4 baseColor()
{
#if defined(DISTANCEFIELD)
    float inside = texture(_MainTex, vUv).a - 0.5;
    return vec4(vColor.rgb, vColor.a * clamp01(0.5 + inside / max(length(vec2(dFdx(inside), dFdy(inside))) * 1.1, 1e-4)));
#elif defined(TEXTURED)
    vec4 texel = mapped(_MainTex);
    return vColor * vec4(texel.rgb / max(texel.a, 1e-3), texel.a);
#else
    return vColor;
#endif
}

vec4 shade()
{
    vec3 smoothNormal = vNormal * inversesqrt(max(dot(vNormal, vNormal), 1e-12)) * (gl_FrontFacing ? 1.0 : -1.0);
    vec3 toEye = normalize(uEye.xyz - vWorld * uEye.w), normal = smoothNormal, emission = uEmission;
    vec4 color = baseColor();
    float roughness = uRoughness, metallic = uMetallic;
#ifdef BUMPY
    normal = bumped(normal);
#endif
#ifdef CUSTOM
    {
        vec2 uv = vUv, uv2 = vUv2;
        vec3 localPosition = vLocal, worldPosition = vWorld;
        CUSTOM_STATEMENTS
    }
    normal = normalize(normal);
#endif
#ifdef CUTOUT
    if (color.a < 0.5) discard;
#endif

#if defined(DEPTHONLY) && defined(SEETHROUGH)
    // What is see-through covers only some texels of the shadow map, which filtering turns into a paler shadow.
    vec2 texel = floor(gl_FragCoord.xy);
    if (color.a < 0.08 + fract(texel.x * 0.5 + texel.y * texel.y * 0.75)) discard;
#endif

#if defined(LIT)
    float openness = 1.0;
#ifdef OCCLUDED
    openness = texture(uEarlier, placeInView()).r;
#endif
#ifdef CUSTOM
    Gloss gloss = glossOf(roughness);
#else
    Gloss gloss = unpackedGloss(vGloss, vGlossRest);
#endif
    vec4 result = lightSurface(color, normal, smoothNormal, toEye, gloss, metallic, emission, openness);
#ifdef HAZY
    result.rgb = mix(result.rgb, uHazeColor.rgb * result.a, clamp01((dot(vec4(vWorld, 1.0), uViewForward) - uHazeRange.x) * uHazeRange.y));
#endif
    return result;
#elif defined(SEETHROUGH)
    return vec4((color.rgb + emission) * color.a, color.a);
#else
    return vec4(color.rgb + emission, 1.0);
#endif
}

void main()
{
#if defined(CATCHING)
    vec3 normal = normalize(vNormal);
    fragment = vec4(0.5 * catcherShade(vWorld, dot(normal, uToKey.xyz) < 0.0 ? -normal : normal));
#elif defined(CAUGHT)
    float strength = min(2.0 * texture(uEarlier, placeInView()).r * vColor.a, 1.0);
    fragment = vec4(vColor.rgb * strength, strength);
#else
    fragment = shade();
#endif
#ifdef ROUNDED
    float radius = min(uClipRadius, min(uClip.z, uClip.w));
    fragment *= clamp01(0.5 + radius - length(max(abs(gl_FragCoord.xy - uClip.xy) - uClip.zw + radius, 0.0)));
#endif
}
