const float VOLUME_RANGE = 2.0;
const float REFLECTION_RANGE = 6.0;

uniform sampler3D uLightAmounts;
uniform sampler3D uLightDirections;
uniform vec4 uVolumeMin;   // w: the size of a cell
uniform vec4 uVolumeScale; // w: the lamps' level, less 1

struct Surface {
    vec3 position;
    vec3 normal;
    vec3 toEye;
    float roughness;
};

// GGX with its visibility term folded in; the caller multiplies by the reflectance and the cosine.
float highlight(Surface s, vec3 toLight, float roughness) {
    vec3 halfway = normalize(toLight + s.toEye);
    float nh = max(dot(s.normal, halfway), 0.0);
    float lh = dot(toLight, halfway);
    float a = roughness * roughness;
    float d = nh * nh * (a * a - 1.0) + 1.0001;
    return a * a / (d * d * max(lh * lh, 0.1) * (4.0 * a + 2.0));
}

void addLight(Surface s, vec3 toLight, vec3 light, inout vec3 diffuse, inout vec3 specular) {
    light *= max(dot(s.normal, toLight), 0.0);
    diffuse += light;
    specular += light * highlight(s, toLight, max(s.roughness, 0.16));
}

// Where in the light volume a point lies.
vec3 volumeAt(vec3 position) {
    return (position - uVolumeMin.xyz) * uVolumeScale.xyz;
}

// How far the lookup moves off a surface along its normal: a cell, where the light is no longer that of the solid
// behind it.
vec3 volumeLift(vec3 flatNormal) {
    return flatNormal * (uVolumeMin.w * uVolumeScale.xyz);
}

// Adds the baked light, kept as first-order spherical harmonics with a guessed second order, and returns its mean.
// The lookup is at the volume's coordinates, lifted off the surface.
vec3 addBakedLightAt(Surface s, vec3 at, inout vec3 diffuse, inout vec3 specular) {
    vec4 amount = textureLod(uLightAmounts, at, 0.0);
    vec3 mean = amount.rgb * amount.rgb * (VOLUME_RANGE * (1.0 + amount.a * uVolumeScale.w));
    vec3 towards = textureLod(uLightDirections, at, 0.0).xyz * 2.0 - 1.0;
    float facing = dot(towards, s.normal);
    float focus = dot(towards, towards) + 1e-4;
    diffuse += mean * max(1.0 + 2.0 * facing + 0.625 * (3.0 * facing * facing - focus), 0.15);
    // Lean, only what mirrors the room shows the light's gleam: on matt surfaces it is faint.
#if !defined(LEAN) || defined(REFLECTIVE)
    float gleam = highlight(s, towards * inversesqrt(focus), max(s.roughness, 0.36));
    specular += mean * (min(focus * 4.0, 1.5) * max(facing, 0.0) * gleam);
#endif

    return mean;
}

vec3 addBakedLight(Surface s, vec3 flatNormal, inout vec3 diffuse, inout vec3 specular) {
    return addBakedLightAt(s, volumeAt(s.position) + volumeLift(flatNormal), diffuse, specular);
}

#ifdef SUN
uniform sampler2DShadow uShadowMap;
uniform mat4 uWorldToShadow;
uniform vec2 uShadowTexel; // in the map, and in metres
uniform vec3 uSunLight;
uniform vec3 uTowardsSun;

#ifdef EXPONENTIAL
uniform sampler2D _ShadowMapESM;
uniform float _ShadowHardness; // the exponent per unit of the map's depth
#endif

// A point's place in the shadow map, and how far its lookup moves off the surface: a texel and a half along the normal.
vec3 shadowAt(vec3 position) {
    return (uWorldToShadow * vec4(position, 1.0)).xyz;
}

vec3 shadowLift(vec3 flatNormal) {
    return mat3(uWorldToShadow) * flatNormal * (1.5 * uShadowTexel.y);
}

// The share of the sun that reaches a point, at its place in the map.
float sunShareAt(vec3 at) {
#if defined(EXPONENTIAL)
    // The map holds the exponent of the depth of the caster, and this surface is deeper by the difference.
    return clamp(exp(textureLod(_ShadowMapESM, at.xy, 0.0).r - _ShadowHardness * at.z), 0.0, 1.0);
#elif defined(SOFT)
    vec3 step = vec3(0.7, 0.35, 0.0) * uShadowTexel.x;
    return 0.5 * (textureLod(uShadowMap, at + step, 0.0) + textureLod(uShadowMap, at - step, 0.0));
#else
    return textureLod(uShadowMap, at, 0.0);
#endif
}

float sunShare(vec3 position, vec3 flatNormal) {
    return sunShareAt(shadowAt(position) + shadowLift(flatNormal));
}
#endif

#ifdef LAMPS
// For each: its place and 1 / range squared; its light and, for a tube, half its length; its axis and the cone's
// edge or, for a tube, its radius.
uniform vec4 uLamps[6];

void addLamp(Surface s, int first, inout vec3 diffuse, inout vec3 specular) {
    vec4 cone = uLamps[first + 2];
    float halfTube = uLamps[first + 1].w;
    // A tube shines all round from the point of its length nearest to the surface.
    vec3 place = uLamps[first].xyz;
    place += cone.xyz * clamp(dot(s.position - place, cone.xyz), -halfTube, halfTube);
    vec3 toLamp = place - s.position;
    float squared = dot(toLamp, toLamp) + 1e-6;
    toLamp *= inversesqrt(squared);
    float window = max(1.0 - squared * uLamps[first].w, 0.0);
    float inCone = halfTube > 0.0 ? 1.0 : clamp((-dot(toLamp, cone.xyz) - cone.w) / (1.0 - cone.w) * 1.6, 0.0, 1.0);
    float soft = 0.05 + (halfTube > 0.0 ? cone.w * cone.w : 0.0);
    addLight(s, toLamp, uLamps[first + 1].rgb * (window * window * inCone / (squared + soft)), diffuse, specular);
}
#endif

#ifdef REFLECTIVE
uniform sampler2D uReflection;
uniform vec4 uProbe; // w: its intensity over the mean light there
uniform vec3 uProbeMin;
uniform vec3 uProbeMax;

// Brush marks draw every light in the room out into a band that runs across them and moves with the eye.
float brushedBands(Surface s, vec3 marks) {
    float astray = dot(s.toEye, marks) + 0.6 * (s.roughness - 0.33);
    vec2 waves = abs(fract(astray * vec2(2.1, 5.3) + vec2(0.5, 0.1)) * 2.0 - 1.0);
    waves = 1.0 - waves * waves * (3.0 - 2.0 * waves);
    return waves.x * waves.x * (0.65 + 0.35 * waves.y);
}

// The room as the surface mirrors it, dimmed where there is less light than at the probe.
vec3 reflection(Surface s, vec3 meanLight) {
    vec3 ray = reflect(-s.toEye, s.normal);
    vec3 exits = abs((mix(uProbeMin, uProbeMax, step(0.0, ray)) - s.position) / (ray + 1e-6));
    ray = s.position + ray * min(exits.x, min(exits.y, exits.z)) - uProbe.xyz;

    vec2 folded = ray.xz / (abs(ray.x) + abs(ray.y) + abs(ray.z));
    vec2 below = (1.0 - abs(folded.yx)) * (step(0.0, folded) * 2.0 - 1.0);
    vec3 seen = textureLod(uReflection, (ray.y < 0.0 ? below : folded) * 0.5 + 0.5, 0.0).rgb;
    return seen * seen * (REFLECTION_RANGE * min(dot(meanLight, vec3(0.3, 0.55, 0.15)) * uProbe.w, 1.3));
}
#endif
