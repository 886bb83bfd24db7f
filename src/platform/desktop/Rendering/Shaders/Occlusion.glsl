uniform sampler2D uSceneDepth;
out vec4 fragment;

const int Taps = 16;

// How far round a point its neighbours count, as a share of the view's height.
const float Reach = 0.035;

// The second parameter is the size of the view at a distance of one.
vec3 pointAt(vec2 pixel)
{
    vec2 place = (floor(pixel) + 0.5) * uViewport.zw;
    float away = distanceOfDepth(textureLod(uSceneDepth, place, 0.0).r);
    return vec3((place - 0.5) * uParameters[1].xy * mix(1.0, away, uEye.w), away);
}

// Of the two neighbours, the nearer in depth is the one on the same surface.
vec3 alongSurface(vec3 point, vec2 offset)
{
    vec3 ahead = pointAt(gl_FragCoord.xy + offset) - point, behind = point - pointAt(gl_FragCoord.xy - offset);
    return abs(ahead.z) < abs(behind.z) ? ahead : behind;
}

// How open a point is to the ambient light: 1 on a plain, less in a dent or a gap.
void main()
{
    fragment = vec4(1.0);
    if (texelFetch(uSceneDepth, ivec2(gl_FragCoord.xy), 0).r == 1.0) return;
    vec3 point = pointAt(gl_FragCoord.xy);
    vec3 normal = normalize(cross(alongSurface(point, vec2(0.0, 1.0)), alongSurface(point, vec2(1.0, 0.0))));
    float noise = orderedNoise(gl_FragCoord.xy), radius = Reach * uParameters[1].y * mix(1.0, point.z, uEye.w), closed = 0.0;
    vec2 spoke = heading(noise * 7.0);
    for (int i = 0; i < Taps; i++)
    {
        vec3 toOther = pointAt(gl_FragCoord.xy + spoke * (1.5 + (float(i) + noise) / float(Taps) * Reach / uViewport.w)) - point;
        float away = length(toOther) + 1e-6;
        closed += max(dot(toOther, normal) / away - 0.12, 0.0) * clamp01(1.5 - away / (radius * 1.6));
        spoke = GoldenTurn * spoke;
    }
    fragment = vec4(1.0 / (1.0 + 3.0 * closed / float(Taps)));
}
