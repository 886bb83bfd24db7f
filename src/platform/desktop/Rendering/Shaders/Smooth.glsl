uniform sampler2D _MainTex;
out vec4 fragment;

const vec3 Brightness = vec3(0.35, 0.45, 0.2);

float brightnessAt(vec2 place) { return dot(textureLod(_MainTex, place, 0.0).rgb, Brightness); }

vec4 pairAround(vec2 place, vec2 offset) { return 0.5 * (textureLod(_MainTex, place + offset, 0.0) + textureLod(_MainTex, place - offset, 0.0)); }

// Anti-aliasing for a scene with one sample a pixel: blurs along edges, with few samples and no branch, which a software rasteriser would not skip.
// The parameter is the offset from a pixel here to the scene's, and the size of one of its texels.
void main()
{
    vec2 texel = uParameters[0].zw, place = (gl_FragCoord.xy + uParameters[0].xy) * texel;
    float a = brightnessAt(place - 0.5 * texel), b = brightnessAt(place + vec2(0.5, -0.5) * texel);
    float c = brightnessAt(place + vec2(-0.5, 0.5) * texel), d = brightnessAt(place + 0.5 * texel);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along /= length(along) + 0.02;

    // A level or upright edge has long steps and needs a longer blur than a slanting one.
    float straightness = abs(abs(along.x) - abs(along.y));
    fragment = pairAround(place, along * (0.5 + 0.5 * straightness * straightness) * texel);
}
