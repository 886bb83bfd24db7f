// Chosen so that a surface turned a little from the key light, as most that face the camera are, shows its own colour.
const float KeyShare = 0.68;
const float AmbientShare = 0.66;

// How much of a rounded rectangular light is seen in a direction, before roughness dims it.
float softBox(vec3 direction, vec2 halfSize, float sharpness)
{
    float edge = length(max(abs(direction.xy) - halfSize + 0.1, 0.0)) - 0.1;
    float cover = clamp01(0.5 - edge * sharpness) * clamp01(direction.z * 3.0);
    return cover * cover * (3.0 - 2.0 * cover);
}

// What a mirror would show: a studio that turns with the camera, with a bright ceiling, a dark horizon, the backdrop below and three soft boxes.
vec3 studio(vec3 direction, Gloss gloss, float keyVisible)
{
    vec3 seen = vec3(dot(direction, uViewRight.xyz), dot(direction, uViewUp.xyz), -dot(direction, uViewForward.xyz));
    float roughness = gloss.roughness;
    float height = seen.y - 0.16 * seen.x + 0.3 * seen.z + 0.08 * direction.y;
    vec3 above = uSky.rgb * (1.3 - 0.72 * clamp01(height * (2.0 - height)) + 0.36 * seen.y - 0.3 * seen.x);
    vec3 below = uSurroundings.rgb * mix(0.04 + 0.5 * roughness, 1.0, clamp01(-height * 1.3));

    // Pale and dark panels below give the upright sides of metal their streaks.
    float across = seen.x * seen.x;
    below *= 0.8 - seen.x * (2.3 - across * (9.0 - across * 7.0)) * (1.0 - roughness);
    float up = clamp01(0.5 + height * gloss.horizon);
    vec3 light = mix(below, above, up * up * (3.0 - 2.0 * up));

    vec3 atKey = vec3(dot(direction, uKeyRight.xyz), dot(direction, uKeyUp.xyz), dot(direction, uToKey.xyz));
    light += uKeyColor.rgb * (gloss.boxes.x * keyVisible * softBox(atKey, KeyBox, gloss.sharpness));
    vec3 atStrip = vec3(seen.x * 0.2 - seen.z * 0.98, seen.y - 0.1, seen.x * 0.98 + seen.z * 0.2);
    vec3 atRim = vec3(seen.z * 0.75 - seen.x * 0.66, seen.y - 0.2, -seen.x * 0.75 - seen.z * 0.66);
    light += uSky.rgb * (gloss.boxes.y * softBox(atStrip, StripBox, gloss.sharpness) + gloss.boxes.z * softBox(atRim, RimBox, gloss.sharpness));

    // All that lies behind an object is squeezed into the last pixel of its outline, where any detail would sparkle.
    return mix(light, uSurroundings.rgb * 0.62, clamp01(-0.6 - seen.z * 2.0));
}

// Leaves all but the brightest colours alone, rolls those off without changing their hue, and lets highlights burn to white.
// The peak rolls off to Knee + Soft·over / (over + Soft); the less it was rolled, the more of the light's own colour is kept. All over one
// divisor, since a software rasteriser pays for each division.
vec3 toneCurve(vec3 light)
{
    const float Knee = 0.88, Soft = 1.0 - Knee;
    float peak = max(max(light.r, light.g), max(light.b, Knee)), over = peak - Knee, spread = over + Soft;
    float rolled = Knee * spread + Soft * over, lost = 0.3 * over * over, share = 1.0 / (spread * peak * (spread + lost));
    return sqrt(max(rolled * share * (lost * peak + spread * light), 0.0));
}

// Returns premultiplied sRGB.
vec4 lightSurface(vec4 color, vec3 normal, vec3 smoothNormal, vec3 toEye, Gloss gloss, float metallic, vec3 emission, float openness)
{
    float roughness = gloss.roughness;
    vec3 albedo = color.rgb * color.rgb;
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.02));
    float facing = clamp01(dot(normal, toEye)), grazing = 1.0 - facing, towardsKey = dot(normal, uToKey.xyz);
    float keyVisible = 1.0;
#ifdef SHADOWED
    keyVisible = mix(1.0, keyVisibility(vWorld, smoothNormal), clamp01(dot(smoothNormal, uToKey.xyz) * 2.0 + 1.0));
#endif

    // Light that has bounced about in a gap, or passed through the material, has taken on its colour: shade stays rich instead of going grey.
    float direct = clamp01(towardsKey) * keyVisible;
    float seeped = uTranslucency * 0.55 * max(clamp01(towardsKey * 0.55 + 0.45) - direct, 0.0);
    float skyward = 0.5 + 0.3 * normal.y + 0.2 * dot(normal, uViewUp.xyz);
    vec3 ambient = mix(uGround.rgb * 0.72, uSky.rgb, skyward) * AmbientShare * (0.8 + 0.22 * facing + 0.12 * towardsKey);
    ambient *= mix(vec3(1.0), hue, 0.22 * (1.0 - direct)) * mix(hue * 0.22, vec3(1.0), openness);
    vec3 diffuse = ambient + uKeyColor.rgb * KeyShare * (direct * (0.6 + 0.4 * openness) + seeped * hue);

    vec3 mirrored = reflect(-toEye, normal), glints = vec3(0.0);
#ifdef LAMPS
    for (int i = 0; i < LAMP_COUNT; i++)
    {
        vec3 toLamp = uLamps[i].place.xyz - vWorld * uLamps[i].place.w;
        float squared = max(dot(toLamp, toLamp), 1e-8), near = clamp01(1.0 - squared * uLamps[i].color.w);
        toLamp *= inversesqrt(squared);
        vec3 arriving = uLamps[i].color.rgb * near * near * smoothstep(0.0, 1.0, dot(vec4(toLamp, 1.0), uLamps[i].cone));
        diffuse += arriving * KeyShare * clamp01(mix(dot(normal, toLamp), 1.0, uTranslucency * 0.3));
        float width = gloss.glintWidth, glint = width / (width + 1.0 - dot(mirrored, toLamp));
        glints += arriving * glint * glint * 0.12 / (width + 0.01);
    }
#endif

    float fresnel = grazing * grazing * grazing * grazing;
    vec3 reflectance = mix(vec3(0.045), albedo * (0.88 + 0.12 * hue), metallic);
    reflectance += (1.0 - reflectance) * fresnel * gloss.fresnel;
#ifdef IRIDESCENT
    vec3 film = 0.5 + 0.5 * cos(6.2831853 * (facing * 1.3 + normal.y * 0.35 + normal.x * 0.15 + vec3(0.0, 0.33, 0.67)));
    reflectance = mix(reflectance, reflectance * (0.4 + 1.2 * film) + film * film * (0.08 + 0.75 * grazing * grazing), uIridescence);
    albedo *= mix(vec3(1.0), 0.55 + 0.55 * film, uIridescence);
#endif
#ifdef MATTE
    vec3 shine = reflectance * (uSky.rgb * 0.4 + uKeyColor.rgb * direct * 0.3);
#else
    vec3 shine = reflectance * (studio(mirrored, gloss, keyVisible) + glints);

    // A bright highlight is white even on coloured metal.
    shine += max(shine.r + shine.g + shine.b - 3.0, 0.0) * 0.12;
#endif
    shine *= openness * mix(1.0, 0.72 + 0.28 * keyVisible, metallic);
    vec3 body = albedo * diffuse * (1.0 - metallic) * (1.0 - reflectance * (1.0 - metallic));
#ifdef COATED
    float varnish = uCoat * (0.04 + 0.4 * fresnel);
    shine = shine * (1.0 - 0.6 * uCoat * (1.0 - metallic)) + studio(mirrored, glossOf(0.08), keyVisible) * varnish * 1.3 * openness;
    body *= 1.0 - varnish;
#endif
#ifdef VELVETY
    body += mix(albedo, vec3(1.0), 0.35) * (diffuse + 0.15 * uSky.rgb) * uSheen * grazing * grazing * 0.7;
#endif
    body += emission * emission;

#ifdef SEETHROUGH
    // Glass is thicker towards its outline, and its reflections lie over it at full strength. Both go as it fades away altogether.
    float present = clamp01(color.a * 12.0), glossy = (1.0 - roughness) * present;
    float thickness = grazing * grazing * glossy, alpha = mix(color.a, 1.0, thickness * 0.8);
    body *= mix(vec3(1.0), albedo * 0.7, thickness) * (1.0 + 0.9 * glossy * (1.0 - color.a) * clamp01(0.45 - towardsKey));
    vec3 glare = clamp(shine * (0.8 + shine * 2.0) * glossy * (1.0 - alpha) * (1.0 - metallic), 0.0, 1.0);
    float cover = max(glare.r, max(glare.g, glare.b));
    return vec4(toneCurve(body + shine) * alpha * (1.0 - cover) + glare, alpha + cover - alpha * cover);
#else
    return vec4(toneCurve(body + shine), 1.0);
#endif
}
