in vec2 uv;
out vec4 fragment;

// Half a level of grain hides the bands of so gentle a gradient.
void main()
{
    vec2 fromMiddle = (uv - vec2(0.5, 0.53)) * vec2(1.25, 1.6);
    float spread = min(dot(fromMiddle, fromMiddle), 1.0);
    vec4 color = mix(uParameters[0], uParameters[1], spread * (2.0 - spread));
    fragment = vec4((color.rgb + (grainNoise(gl_FragCoord.xy) - 0.5) * 0.98 / 255.0) * color.a, color.a);
}
