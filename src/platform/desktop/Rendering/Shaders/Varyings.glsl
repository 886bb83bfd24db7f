// The linker drops those that a variant does not read.
centroid VARYING vec4 vColor;
VARYING vec2 vUv;
VARYING vec2 vUv2;
VARYING vec3 vWorld;
centroid VARYING vec3 vNormal; // read outside a sliver at an outline, it would sparkle
VARYING vec3 vLocal;
VARYING vec3 vLocalNormal;
flat VARYING vec4 vGloss;
flat VARYING vec4 vGlossRest;
