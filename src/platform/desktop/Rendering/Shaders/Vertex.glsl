void main()
{
    // The cofactors keep normals upright under any stretch; the determinant's sign undoes a mirror.
    vec3 x = cross(aWorldY.xyz, aWorldZ.xyz), y = cross(aWorldZ.xyz, aWorldX.xyz), z = cross(aWorldX.xyz, aWorldY.xyz);
    vec3 normal = vec3(dot(x, aNormal), dot(y, aNormal), dot(z, aNormal));
    vNormal = normal * inversesqrt(max(dot(normal, normal), 1e-36)) * (dot(x, aWorldX.xyz) < 0.0 ? -1.0 : 1.0);
    vWorld = toWorld(aPosition);
    vLocal = aPosition;
    vLocalNormal = aNormal;
    vColor = aColor * aTint * _Color;
    vUv = aUv * uTiling + uOffset;
    vUv2 = aUv2;
    gl_Position = uWorldToClip * vec4(vWorld, 1.0);
#if defined(LIT) && !defined(CUSTOM)
    Gloss gloss = glossOf(uRoughness);
    vGloss = packedGloss(gloss);
    vGlossRest = packedGlossRest(gloss);
#endif
}
