uniform sampler2D _MainTex;
out vec4 fragment;

const vec3 Brightness = vec3(0.35, 0.45, 0.2);

float brightnessAt(vec2 place) { return dot(textureLod(_MainTex, place, 0.0).rgb, Brightness); }

vec4 pairAround(vec2 place, vec2 offset) { return 0.5 * (textureLod(_MainTex, place + offset, 0.0) + textureLod(_MainTex, place - offset, 0.0)); }

// Anti-aliasing for a scene with one sample a pixel: where there is an edge, blur along it.
// The parameter is the offset from a pixel here to the scene's, and the size of one of its texels.
void main()
{
    vec2 texel = uParameters[0].zw, pixel = gl_FragCoord.xy + uParameters[0].xy, place = pixel * texel;
    ivec2 at = ivec2(pixel), last = textureSize(_MainTex, 0) - 1;
    fragment = texelFetch(_MainTex, at, 0);
    vec3 change = abs(texelFetch(_MainTex, min(at + 1, last), 0).rgb - fragment.rgb) + abs(texelFetch(_MainTex, max(at - 1, 0), 0).rgb - fragment.rgb);
    if (dot(change, Brightness) < 0.04) return;

    float a = brightnessAt(place - 0.5 * texel), b = brightnessAt(place + vec2(0.5, -0.5) * texel);
    float c = brightnessAt(place + vec2(-0.5, 0.5) * texel), d = brightnessAt(place + 0.5 * texel);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along /= length(along) + 0.01;
    vec4 near = pairAround(place, along * 0.5 * texel);
    vec4 wide = 0.5 * (near + pairAround(place, clamp(along / (min(abs(along.x), abs(along.y)) * 3.0 + 0.01), -2.0, 2.0) * texel));
    float reached = dot(wide.rgb, Brightness);
    fragment = reached < min(min(a, b), min(c, d)) || reached > max(max(a, b), max(c, d)) ? near : wide;
}
