// Filled by MaterialBinder.
#define _Color uParameters[0]
#define uTiling uParameters[1].xy
#define uOffset uParameters[1].zw
#define uMetallic uParameters[2].x
#define uRoughness uParameters[2].y
#define uCoat uParameters[2].z
#define uTranslucency uParameters[2].w
#define uSheen uParameters[3].x
#define uIridescence uParameters[3].y
#define uBumpStrength uParameters[3].z
#define uProjectedTiling uParameters[3].w
#define uEmission uParameters[4].rgb
#define uClip uParameters[5]
#define _MainTex_TexelSize uParameters[6].xy
#define uClipRadius uParameters[6].z

uniform sampler2D _MainTex;
