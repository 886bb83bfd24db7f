uniform sampler2DMS _MainTex;
out vec4 fragment;

// The parameter starts with the offset from a pixel here to its samples.
void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy + uParameters[0].xy);
    fragment = 0.25 * (texelFetch(_MainTex, at, 0) + texelFetch(_MainTex, at, 1) + texelFetch(_MainTex, at, 2) + texelFetch(_MainTex, at, 3));
}
