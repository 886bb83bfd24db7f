uniform sampler2D _MainTex;
in vec2 uv;
out vec4 fragment;

void main() { fragment = texture(_MainTex, uv); }
