uniform sampler2D _MainTex;
out vec4 fragment;

// Copies texel for texel. The parameter starts with the offset from a pixel here to its texel.
void main() { fragment = texelFetch(_MainTex, ivec2(gl_FragCoord.xy + uParameters[0].xy), 0); }
