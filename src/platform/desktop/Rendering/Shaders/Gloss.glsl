// The studio's soft boxes, by half size: the key, a strip to the side and a rim light behind.
const vec2 KeyBox = vec2(0.27, 0.2), StripBox = vec2(0.14, 0.55), RimBox = vec2(0.14, 0.5);

// What a roughness makes of the studio. It holds only divisions and other work on the roughness alone, which a software rasteriser would
// otherwise repeat for every pixel: the vertices work it out unless a surface changes its roughness as it goes.
struct Gloss
{
    float roughness;
    float sharpness;  // one over twice the blur of the lights' edges
    float horizon;    // one over the width of the blend at the horizon
    vec3 boxes;       // the key, strip and rim boxes' brightness, dimmed as roughness spreads them
    float fresnel;
    float glintWidth; // of a lamp's highlight
};

float spreadArea(vec2 halfSize, float blur)
{
    float area = halfSize.x * halfSize.y;
    return area / (area + blur * blur * 0.9);
}

Gloss glossOf(float roughness)
{
    float blur = 0.025 + roughness * roughness * 1.7;
    vec3 boxes = vec3(14.0, 2.0, 1.4) * vec3(spreadArea(KeyBox, blur), spreadArea(StripBox, blur), spreadArea(RimBox, blur));
    return Gloss(roughness, 0.5 / blur, 0.5 / (blur + 0.04), boxes, 0.55 * (1.0 - roughness) * (1.0 - roughness), 0.004 + roughness * roughness * roughness);
}

vec4 packedGloss(Gloss gloss) { return vec4(gloss.roughness, gloss.sharpness, gloss.horizon, gloss.fresnel); }
vec4 packedGlossRest(Gloss gloss) { return vec4(gloss.boxes, gloss.glintWidth); }
Gloss unpackedGloss(vec4 first, vec4 rest) { return Gloss(first.x, first.y, first.z, rest.xyz, first.w, rest.w); }
