// The linker drops those that a variant does not read.
VARYING vec4 vColor;
VARYING vec2 vUv;
VARYING vec2 vUv2;
VARYING vec3 vWorld;
VARYING vec3 vNormal;
VARYING vec3 vLocal;
VARYING vec3 vLocalNormal;
