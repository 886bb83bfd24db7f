// Laid out as FrameUniforms. Light is the square of an sRGB value.
struct Lamp
{
    vec4 place; // a position, or with w = 0 the direction to the lamp
    vec4 color; // w: one over the square of its range
    vec4 cone;  // a plane through the directions to the lamp: 0 at a spot's edge, 1 inside it
};

layout(std140) uniform Frame
{
    mat4 uWorldToClip;
    mat4 uWorldToShadow;
    vec4 uEye;         // a position, or with w = 0 the direction to an orthographic camera
    vec4 uViewRight;
    vec4 uViewUp;
    vec4 uViewForward; // as a plane through the camera
    vec4 uToKey;
    vec4 uKeyRight;
    vec4 uKeyUp;
    vec4 uKeyColor;
    vec4 uSky;
    vec4 uGround;
    vec4 uSurroundings;
    vec4 uHazeColor;
    vec4 uHazeRange;   // where it starts, and one over its length
    vec4 uShadowSize;  // the map's width and depth in the world, one texel of it, and the width of the subject
    vec4 uViewport;    // its corner, and one over its size
    float _Time;
    float uLampCount;  // each lit program has it built in, as LAMP_COUNT
    Lamp uLamps[6];
};

uniform vec4 uParameters[7];

float clamp01(float value) { return clamp(value, 0.0, 1.0); }

// Sixteen levels, each once in any four by four pixels, so that a blur of that size removes the pattern entirely.
float orderedNoise(vec2 pixel)
{
    vec2 fine = floor(pixel), coarse = floor(pixel * 0.5);
    return fract(fine.x * 0.5 + fine.y * fine.y * 0.75) + 0.25 * fract(coarse.x * 0.5 + coarse.y * coarse.y * 0.75) + 1.0 / 32.0;
}

float grainNoise(vec2 pixel) { return fract(52.9829189 * fract(dot(pixel, vec2(0.06711056, 0.00583715)))); }

// Turns by the golden angle, which spreads the points of a spiral evenly over a disc.
const mat2 GoldenTurn = mat2(-0.7373688, 0.6754903, -0.6754903, -0.7373688);

vec2 heading(float turns) { return vec2(cos(turns * 6.2831853), sin(turns * 6.2831853)); }

// For the passes that read a depth buffer, with the near and far planes as their first parameter.
float distanceOfDepth(float depth)
{
    vec2 planes = uParameters[0].xy;
    return uEye.w > 0.0 ? planes.x * planes.y / (planes.y - depth * (planes.y - planes.x)) : mix(planes.x, planes.y, depth);
}
