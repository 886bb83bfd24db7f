uniform sampler2D _MainTex;
out vec4 fragment;

void main()
{
    vec2 texel = uParameters[0].zw, at = (gl_FragCoord.xy + uParameters[0].xy) * texel;
    vec4 a = texture(_MainTex, at + vec2(-0.5, -0.5) * texel), b = texture(_MainTex, at + vec2(0.5, -0.5) * texel);
    vec4 c = texture(_MainTex, at + vec2(-0.5, 0.5) * texel), d = texture(_MainTex, at + vec2(0.5, 0.5) * texel);
    vec2 along = vec2(c.g + d.g - a.g - b.g, a.g + c.g - b.g - d.g);
    along *= 0.6 / (length(along) + 0.02);
    fragment = 0.5 * (texture(_MainTex, at + along * texel) + texture(_MainTex, at - along * texel));
}
